/*
 * Checks query encryption against a fixed OpenSSL result; the key goes into GameSettings first,
 * because AesDecrypt and EncryptURL are handed none.
 */
namespace Varnok.Tests;

public class CipherTests
{
    const string Key = "0123456789abcdefghijklmnopqrstuv";
    const string Query = "uName=小明&money=0.3";

    // Made with "openssl enc -aes-256-ecb -base64".
    const string Enciphered = "/CwQ0xIJIus9d/9OSw3TE1hKUEutS3Ghay8ue6BAyhQ=";

    [Fact]
    public void A_query_is_enciphered_as_openssl_does_it_and_every_byte_is_escaped()
    {
        using var engine = new TestEngine();
        GameSettings.Current = new GameSettings { Server = new ServerSettings("", Key) };

        Assert.Equal(Query, AES.AesDecrypt(Enciphered));
        // The newline, byte 0A, becomes %a, without a leading zero.
        Assert.Equal("%61%e4%b8%ad%a", AES.UrlEncode("a中\n"));
        Assert.Equal("http://h/p?Encrypt=1&data=" + AES.UrlEncode(Enciphered), AES.EncryptURL("http://h/p?" + Query));
        // Only the first question mark splits off the query, so "a?b" is enciphered whole.
        Assert.EndsWith(AES.UrlEncode(AES.AesEncrypt("a?b", Key)!), AES.EncryptURL("p?a?b"));
        Assert.All(["?a=1", "http://h/p"], url => Assert.Equal(url, AES.EncryptURL(url)));
    }
}
