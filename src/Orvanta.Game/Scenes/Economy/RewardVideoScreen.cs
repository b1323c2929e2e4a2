/*
 * Builds the hidden screen that plays a short film in place of a rewarded video, with a countdown
 * pill and a close button. BuildFilm creates the pictures and returns them grouped in a
 * RewardVideoFilm, which Build passes to the RewardVideoPlayer together with the seconds label and
 * the time ring.
 */
using Orvanta.Ad;

namespace Orvanta.Scenes;

/// <summary>The film that the offline SDK shows in place of an advert.</summary>
internal static class RewardVideoScreen
{
    private const string Verse = "等闲识得东风面，万紫千红总是春";
    private const int PeachChapter = 3;

    public static void Build(Node ads)
    {
        Node screen = ads.CanvasSpace("RewardVideo").Hidden();
        screen.Order = Layers.Video;
        screen.Add(new PointerTarget());
        screen.Add(new AudioSource { Clip = screen.Sound("video"), PlayOnEnable = true });
        RewardVideoFilm film = BuildFilm(screen.Child("film"));

        Node pill = screen.Sheet("countdown", Surface.Pill, -196, 584, 280, 60).Node;
        pill.Text("text", "看完即可领取", 26, 28);
        Node dial = pill.Picture("dial", "ui/buttonRound", -108, 0, 76).Node;
        Image ring = dial.Picture("ring", "ui/ring", 0, 0, 62).Tinted(Palette.Cinnabar);
        ring.Fill = ImageFill.Clockwise;
        Label seconds = dial.Text("seconds", "", 34);
        // Created before the close button, because the button's handler is this player's own Close
        // method.
        RewardVideoPlayer player = screen.Add(new RewardVideoPlayer { Film = film, Countdown = seconds, TimeRing = ring });
        screen.IconButton("close", "close", 300, 584, player.Close);
    }

    private static RewardVideoFilm BuildFilm(Node film)
    {
        Node landscape = film.Backdrop("landscape", "video").Node;
        Node fan = film.Child("fan", 0, -130);
        fan.Picture("paper", "ui/disc", 0, 0, 456).Color = Palette.Paper.WithAlpha(0.96f);
        // Eight pictures of one size stacked on the same centre, ordered from tier 1 to tier 8, so
        // an array index is the tier less one.
        Image[] tiers = [.. Enumerable.Range(1, 8).Select(tier => fan.Child($"tier_{tier}", 0, 0, 470, 470)
            .Add(new Image { Sprite = film.Stage.Assets.Sprite($"flowers/{PeachChapter}/{tier}") }))];

        Node strip = film.Sheet("verse", Surface.Card, 0, -490, 650, 130).Node;
        strip.Text("source", "宋 · 朱熹《春日》", 24, 0, -34).Color = Palette.PaleInk;
        // Characters stand 39 apart around the middle one. The verse has 15, so the halved length
        // is 7: the first is at -273, the comma at 0 and the last at 273. A verse of even length
        // would sit half a step left of centre. Petal sizes cycle through 22, 27, 32 and 37.
        return new()
        {
            Landscape = landscape,
            Tiers = tiers,
            Verse = [.. Verse.Select((character, i) => strip.Text("character", $"{character}", 38, 39 * (i - Verse.Length / 2), 18))],
            Petals = [.. Enumerable.Range(0, 22).Select(i => film.Picture("petal", "icons/petal", 0, 0, 22 + 5 * (i % 4)).Node)],
            Butterflies =
            [
                (Butterfly(8, 130), new(-440, 420, 0), new(-420, -120, 0), new(-190, 10, 0)),
                (Butterfly(11, 150), new(450, 500, 0), new(360, -110, 0), new(190, 40, 0)),
                (Butterfly(3, 100), new(460, -200, 0), new(330, -460, 0), new(190, -290, 0)),
            ],
        };

        // Made at the film's centre; the three points listed beside each butterfly are kept as
        // data and not applied here.
        Node Butterfly(int kind, float size) => film.Picture("butterfly", $"butterflies/{kind}", 0, 0, size).Node;
    }
}
