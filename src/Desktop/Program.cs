namespace GrillRush.Desktop;

/// <summary>Entry point: parses the options and runs play, a capture or a script, returning the documented exit codes.</summary>
internal static class Program
{
    /// <summary>0 ok, 1 failed expectation, 2 bad options/script/file, 3 start-up failure, 4 no window, 5 progress not saved.</summary>
    public static int Main(string[] args)
    {
        ParentConsole.Attach();
        SoundServerBuffer.Ask();
        LaunchOptions options;
        try
        {
            options = OptionParser.Parse(args);
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine(e.Message);
            return ExitCodes.Usage;
        }

        try
        {
            return options.Mode switch
            {
                LaunchMode.Help => Print(OptionParser.Help),
                LaunchMode.Version => Print(AppVersion.Line),
                LaunchMode.HeadlessScript => HeadlessRun.Run(options),
                _ => WindowedRun.Run(options),
            };
        }
        catch (Exception e)
        {
            ErrorReport.Print("cannot start the game", e);
            return ExitCodes.StartupFailed;
        }
    }

    private static int Print(string text)
    {
        Console.Out.WriteLine(text);
        return ExitCodes.Ok;
    }
}
