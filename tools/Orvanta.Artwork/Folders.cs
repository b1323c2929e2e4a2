namespace Orvanta.Artwork;

/// <summary>Where the tool writes, found from the checkout that it was built in.</summary>
public static class Folders
{
    private static readonly string Root = FindRoot();

    /// <summary>The files that ship with the game.</summary>
    public static string Resources => Path.Combine(Root, "src", "Orvanta.Game", "Resources");

    /// <summary>Contact sheets and spectrograms, for judging the work; not committed.</summary>
    public static string Sheets => Path.Combine(Root, "artifacts", "sheets");

    private static string FindRoot()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Orvanta.slnx"))) return folder.FullName;
        }
        throw new DirectoryNotFoundException("The artwork tool must be run from a checkout of Orvanta.");
    }
}
