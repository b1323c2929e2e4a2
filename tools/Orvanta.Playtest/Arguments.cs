/*
 * Splits the command line once, in the constructor, into plain words and options; the typed
 * readers then parse an option's text on request, so a malformed number or range fails only when
 * it is asked for.
 */
namespace Orvanta.Playtest;

/// <summary>A command line of plain words and <c>--name value</c> options.</summary>
internal sealed class Arguments
{
    /// <summary>
    /// Keys keep their leading dashes, so callers ask for "--name", not "name".
    /// </summary>
    private readonly Dictionary<string, string> options = [];

    public Arguments(string[] args)
    {
        for (int i = 0; i < args.Length; i++)
        {
            // The increment consumes the value, even one that itself begins with dashes; a
            // repeated option keeps its last value.
            if (!args[i].StartsWith("--", StringComparison.Ordinal)) Words.Add(args[i]);
            else options[args[i]] = ++i < args.Length ? args[i] : throw new PlaytestFailure($"{args[i - 1]} needs a value.");
        }
    }

    public List<string> Words { get; } = [];

    public string? Text(string name) => options.GetValueOrDefault(name);

    /// <summary>"A-B", within 0 and the limit; the whole of that by default.</summary>
    public (int First, int Last) Range(string name, int limit) =>
        Text(name) is not { } text ? (0, limit)
        : text.Split('-') is [var from, var to] && int.TryParse(from, out int first) && int.TryParse(to, out int last)
            && first <= Math.Min(last, limit) ? (first, Math.Min(last, limit))
        : throw new PlaytestFailure($"{name} needs a range such as 0-19, not \"{text}\".");

    /// <summary>
    /// The null provider makes .NET's number types parse by the current culture.
    /// </summary>
    public T Number<T>(string name, T fallback) where T : IParsable<T> =>
        Text(name) is not { } text ? fallback
        : T.TryParse(text, null, out T? value) ? value
        : throw new PlaytestFailure($"{name} needs a number, not \"{text}\".");
}
