/*
 * Picks a command from the argument words and turns its outcome into an exit code: 0 for success,
 * 1 for failure, 2 with the usage text when no command matches. The options are built once from
 * the arguments and the data folder. Script and window open a driver with them here, while the
 * other commands hand over to Tour, Campaign, Monkey or Bench. The data folder is settled before
 * the try, so that the finally knows whether it has a temporary one to remove.
 */
using Orvanta;
using Orvanta.Playtest;

const string Usage = """
    Usage: playtest COMMAND [--seed N]
      script FILE                          run one step a line (- reads standard input)
      window FILE                          the same in a real window, tapping with xdotool
      tour DIR [--only NAME] [--width PX]  write a picture of every screen
      campaign [--levels A-B] [--bias MS] [--spread MS]
                                           play the levels at indices A to B (0-239) through the real controls
      monkey [--runs N] [--minutes M]      mix play with random input, and check that nothing breaks
      bench                                time the last main level in a real window
      soak [--levels N]                    watch the memory over many levels in a real window
    """;

// A variable that is set but empty counts as not given, so the run then gets a temporary folder.
string? givenFolder = Environment.GetEnvironmentVariable("ORVANTA_DATA_DIR") is { Length: > 0 } given ? given : null;
string dataFolder = givenFolder ?? Directory.CreateTempSubdirectory("orvanta-").FullName;
try
{
    Arguments arguments = new(args);
    DriverOptions options = new()
    {
        Seed = arguments.Number("--seed", 1),
        DataFolder = dataFolder,
        Settings = GameSettings.Load(Path.Combine(dataFolder, "settings.json")),
    };
    // A pattern fits by word count as well as by name, so "script" without a file ends in the
    // usage text.
    switch (arguments.Words)
    {
        case ["script", var file]:
            using (Driver driver = new(options)) Script.Run(driver, file == "-" ? Console.In : File.OpenText(file), Console.Out);
            return 0;
        case ["window", var file]:
            using (Driver driver = new(options with { InWindow = true, TapThroughX = true }))
                Script.Run(driver, file == "-" ? Console.In : File.OpenText(file), Console.Out);
            return 0;
        case ["tour", var folder]:
            // Tours and the monkey receive the seed but not the options, so the data folder and
            // settings loaded above do not reach them.
            Tour.Run(folder, options.Seed, arguments.Number("--width", 540), arguments.Text("--only"));
            return 0;
        case ["campaign"]:
            (int first, int last) = arguments.Range("--levels", Campaign.LevelCount - 1);
            Campaign campaign = new(arguments.Number("--bias", 0.0), arguments.Number("--spread", 0.0), Console.Out);
            return campaign.Run(options, first, last) ? 0 : 1;
        case ["monkey"]:
            return Monkey.Run(options.Seed, arguments.Number("--runs", 10), arguments.Number("--minutes", 10.0), Console.Out) ? 0 : 1;
        case ["bench"]:
            Bench.Run(options, Console.Out);
            return 0;
        case ["soak"]:
            Bench.Soak(options, arguments.Number("--levels", 50), Console.Out);
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
catch (Exception exception) when (exception is PlaytestFailure or StartupException or IOException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
finally
{
    // A folder named by the environment belongs to the caller and is kept. This runs after a
    // return or a handled failure alike, once the using blocks above have disposed their drivers.
    if (givenFolder is null) Directory.Delete(dataFolder, recursive: true);
}
