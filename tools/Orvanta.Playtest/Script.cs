/*
 * Reads a script line by line, splits each line into words and matches them against patterns that
 * call one driver action each. Steps run in order on the same driver, so each one starts from the
 * state the last one left. The first step that fails stops the script, and its error is passed on
 * with the line it came from.
 */
namespace Orvanta.Playtest;

/// <summary>Runs a script of one step a line. Blank lines and lines that start with # are skipped.</summary>
public static class Script
{
    public static void Run(Driver driver, TextReader script, TextWriter output)
    {
        // Blank and comment lines are counted too, so the number in an error agrees with a text
        // editor's.
        for (int number = 1; script.ReadLine() is { } line; number++)
        {
            try
            {
                Step(driver, line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries), output);
            }
            catch (Exception exception) when (exception is PlaytestFailure or FormatException or OverflowException or IOException)
            {
                throw new PlaytestFailure($"Line {number}, \"{line}\": {exception.Message}");
            }
        }
    }

    private static void Step(Driver driver, string[] words, TextWriter output)
    {
        // The order of the cases matters: the narrower form of a step stands before the one that
        // would take any words.
        switch (words)
        {
            // Looks at the first character of the first word, so "#note" is skipped as well as "#
            // note".
            case [] or [['#', ..], ..]: break;
            case ["wait", var seconds]: driver.Wait(double.Parse(seconds)); break;
            // A phase name wins over a node of the same name. Checking the names first also keeps
            // "until 3" from being parsed as an enum number; it waits for a node called 3.
            case ["until", var name] when Enum.GetNames<GamePhase>().Contains(name): driver.Until(Enum.Parse<GamePhase>(name)); break;
            case ["until", .. var name] when name.Length > 0: driver.UntilShown(string.Join(' ', name)); break;
            // "tap 120 300" is a position, while "tap some name" fails the number test and is
            // joined again into a node name. With "tap 120 abc" the second number fails to parse
            // and the line is reported.
            case ["tap", var x, var y] when float.TryParse(x, out _): driver.Tap(Point(x, y)); break;
            case ["tap", .. var name] when name.Length > 0: driver.Tap(string.Join(' ', name)); break;
            case ["drag", var x, var y, var toX, var toY]: driver.Drag(Point(x, y), Point(toX, toY)); break;
            case ["menu"]: driver.GoToMenu(); break;
            case ["level", var index]: driver.EnterLevel(int.Parse(index)); break;
            case ["catch"]: driver.CatchButterfly(); break;
            case ["miss"]: driver.MissButterfly(); break;
            case ["watch"]: driver.WatchVideo(); break;
            case ["skip"]: driver.SkipVideo(); break;
            case ["play"]: driver.Play(); break;
            case ["play", var bias]: driver.Play(double.Parse(bias)); break;
            case ["play", var bias, var spread]: driver.Play(double.Parse(bias), double.Parse(spread)); break;
            case ["wrong"]: driver.TapWrong(); break;
            // Counts from the calendar's present time, so two steps of 30 move it on by an hour.
            case ["clock", var minutes]: driver.Calendar.AdjustTime(driver.Calendar.GetUtcNow().AddMinutes(double.Parse(minutes))); break;
            case ["shot", .. var file] when file.Length > 0: driver.Shot(string.Join(' ', file)); break;
            case ["dump"]: output.WriteLine(Dump.Of(driver)); break;
            default: throw new PlaytestFailure("There is no such step.");
        }
    }

    private static Vector2 Point(string x, string y) => Hands.Canvas.ToWorld(new(float.Parse(x), float.Parse(y)));
}
