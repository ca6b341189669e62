namespace Varnok.Tests;

/// <summary>The entry point of the programs that tests start as processes of their own.</summary>
static class TestPrograms
{
    static void Main(string[] args)
    {
        switch (args)
        {
            case [nameof(SampleScene), var dataFolder]:
                SampleScene.Play(dataFolder);
                break;
            case [nameof(EndlessSaver), var dataFolder]:
                EndlessSaver.Run(dataFolder);
                break;
            default:
                throw new ArgumentException($"There is no such test program: {string.Join(' ', args)}");
        }
    }
}
