/*
 * Draws faults for a TestServer from the caller's random numbers, so a seed repeats them. Change
 * alters the answers in the middle of play, while Configure sets up the configuration reply and
 * has to run before the launch that reads it.
 */
using System.Text.Json;

namespace Varnok.Tests;

/// <summary>Makes the server fail, hang and talk nonsense, and come right again.</summary>
public sealed class ServerMischief(TestServer server, Random random)
{
    /// <summary>
    /// Ranges from no text and broken JSON to well-formed replies with wrong types or extreme
    /// numbers.
    /// </summary>
    static readonly string[] Garbage =
    [
        "", "null", "[]", "{", "-1", "0", "99999999999999999999", "<html>502 Bad Gateway</html>", "\0\uFFFD:::", "{0}<color=",
        """{"Encrypt":1}""", """{"Encrypt":1,"data":"AAAA"}""", """{"Encrypt":1,"data":7}""", """{"config":[1]}""",
        """{"code":1,"message":null,"data":[]}""", """{"code":"0","message":"<size=9999>{1}","data":{}}""",
        """{"code":"0","message":"success","data":{"ecpmLevel":-7,"taskNo":"x"}}""",
        """{"code":"0","message":"success","data":{"ecpmLevel":2147483647}}""",
    ];

    /// <summary>Changes how the server answers from now on, and says to what.</summary>
    public string Change()
    {
        // Clears the previous fault first, so that faults never pile up.
        server.Restore();
        switch (random.Next(6))
        {
            case 0:
                server.Fail();
                return "server fails";
            case 1:
                server.Hold();
                return "server hangs";
            case 2:
                server.Reply(TestServer.AnyPath, Garbage[random.Next(Garbage.Length)]);
                return "server answers garbage";
            // Cases 3 to 5 end here, so half of the changes leave the server well.
            default:
                return "server is well";
        }
    }

    /// <summary>Chooses the configuration of the next launch: often with hurried stages, now and then mangled.</summary>
    public void Configure()
    {
        var config = RemoteDefaults.Texts;
        if (random.Next(2) == 0)
        {
            var stages = Enumerable.Range(2, GameScene.MaxStage - 1);
            // Gives entries for stage 2 up to MaxStage, such as "2:7:3_3:0:14".
            config["StageConfig"] = string.Join('_', stages.Select(stage => $"{stage}:{random.Next(12)}:{random.Next(15)}"));
        }

        if (random.Next(4) == 0)
        {
            // Copied before any mangling, so a foreign text is always an intact one.
            var texts = config.Values.ToList();
            foreach (var key in config.Keys.Where(_ => random.Next(4) == 0).ToList())
            {
                // The cut length is below the full length, so a text that isn't empty loses at
                // least one character.
                var (cut, foreign) = (config[key][..random.Next(config[key].Length)], texts[random.Next(texts.Count)]);
                config[key] = random.Next(2) == 0 ? cut : foreign;
            }
        }

        server.Restore(TestServices.ConfigPath);
        // In one launch out of four no reply is set, and the configuration built above goes
        // unused.
        if (random.Next(4) > 0)
            server.Reply(TestServices.ConfigPath, JsonSerializer.Serialize(new { config }));
    }
}
