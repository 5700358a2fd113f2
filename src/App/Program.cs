namespace PocketArcade.App;

/// <summary>The app's entry point.</summary>
static class Program
{
    static int Main(string[] arguments) => CommandLine.Run(new PlayCommand(), arguments);
}
