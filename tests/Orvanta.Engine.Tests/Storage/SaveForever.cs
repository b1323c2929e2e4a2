namespace Orvanta.Tests;

/// <summary>A process to be killed: it saves a rising count, and reports each save once it is finished.</summary>
internal static class SaveForever
{
    private static void Main(string[] args)
    {
        Prefs prefs = new(args[0], new Log());
        for (int count = prefs.GetInt("count") + 1; ; count++)
        {
            prefs.SetInt("count", count);
            prefs.SetString("ballast", new string('诗', 3000) + count);
            prefs.Flush();
            Console.WriteLine(count);
        }
    }
}
