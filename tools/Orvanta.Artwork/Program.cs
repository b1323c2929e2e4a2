// Each group repaints or re-renders one family of files under Resources/.
Dictionary<string, Action> groups = new()
{
    ["effects"] = Orvanta.Artwork.Sound.EffectRenderer.RenderAll,
    ["music"] = Orvanta.Artwork.Sound.MusicRenderer.RenderAll,
    ["butterflies"] = Orvanta.Artwork.Fauna.FaunaAlbum.PaintButterflies,
    ["creatures"] = Orvanta.Artwork.Fauna.FaunaAlbum.PaintCreatures,
    ["bamboo"] = Orvanta.Artwork.Fauna.FaunaAlbum.PaintBamboo,
    ["beans"] = Orvanta.Artwork.Fauna.FaunaAlbum.PaintBeans,
    ["flowers"] = Orvanta.Artwork.Flowers.FlowerPictures.PaintAll,
    ["ui"] = Orvanta.Artwork.Interface.Controls.PaintAll,
    ["icons"] = Orvanta.Artwork.Interface.Icons.PaintAll,
    ["particles"] = Orvanta.Artwork.Interface.Particles.PaintAll,
    ["backdrops"] = Orvanta.Artwork.Scenery.Backdrops.PaintAll,
    ["play"] = Orvanta.Artwork.Scenery.PlayPieces.PaintAll,
    ["catch"] = Orvanta.Artwork.Scenery.CatchPieces.PaintAll,
};

// All names are checked before any group runs, so one mistake stops the whole run with nothing
// painted. The match is case-sensitive: "Icons" is unknown, "icons" is not.
string[] unknown = [.. args.Where(name => !groups.ContainsKey(name))];
if (unknown.Length > 0)
{
    Console.Error.WriteLine($"Unknown group: {string.Join(", ", unknown)}. The groups are: {string.Join(", ", groups.Keys)}.");
    // Exit code 2 tells a calling script that the arguments were wrong.
    return 2;
}

// Without arguments all groups run. Given names run in the order given, and a repeated name runs
// again.
foreach (string name in args.Length > 0 ? args : [.. groups.Keys])
{
    Console.WriteLine(name);
    // An exception here ends the program, so the groups still waiting are not run.
    groups[name]();
}
return 0;
