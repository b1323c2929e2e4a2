/*
 * Lays out the water gauge and stores its moving parts in game.Gauge, game.Flower, game.End and
 * game.DayNight. Everything on the gauge, from track and gleam to notches and needle, takes its x
 * from WaterGauge.NeedleX, so all of them agree on where a share of water lies. The figures hang
 * on the gaming UI instead, outside the gauge's scale and fading.
 */
namespace Orvanta.Scenes;

/// <summary>The gauge along the bottom edge, with the flower's stages on it and the water's figures at either end.</summary>
internal static class GaugeView
{
    private const float Y = -592;

    /// <summary>Leaves room at the screen's edges when the gauge grows with the ball.</summary>
    private const float Fit = 0.92f;

    private static readonly string[] StageNames = ["发芽", "展叶", "含苞", "初开", "绽放", "极品", "绝品"];

    public static void Build(SceneFrame frame)
    {
        GameControl game = frame.Game;
        // The anchor takes away the same NumShowPlayY that numShow adds, so the gauge starts at Y
        // whatever that constant is.
        Node anchor = frame.PlayCanvas.Child("gaugeAnchor", 0, Y - LevelEnd.NumShowPlayY);
        anchor.Order = Layers.Hud;
        // This alpha group belongs to StepAsideForCatch and the one on numShow to game.End, so the
        // two can fade the gauge without overwriting each other.
        anchor.Add(new StepAsideForCatch(anchor.Add(new AlphaGroup())));
        Node numShow = anchor.Child("numShow", 0, LevelEnd.NumShowPlayY);
        game.End.NumShow = numShow.Add(new AlphaGroup());

        (float left, float right) = (WaterGauge.NeedleX(0), WaterGauge.NeedleX(1));
        float middle = (left + right) / 2;
        // The scale also shrinks the children's offsets, so the shift is scaled as well: middle *
        // Fit - middle * Fit puts the gauge's middle at x 0.
        Node gauge = numShow.Child("gauge", -middle * Fit);
        gauge.UniformScale = Fit;
        gauge.Picture("track", "play/gaugeTrack", middle, 0, right - left + 10, 20);
        Image fill = game.Gauge.ProgressWater = gauge.Picture("progress_water", "play/gaugeFill", middle, 0, right - left + 10, 20);
        (fill.Fill, fill.FillAmount) = (ImageFill.LeftToRight, 0);
        AddGleam(gauge, left, right);
        AddStages(game.Flower, gauge);
        game.Gauge.RedLight = gauge.Picture("red_light", "play/gaugeNeedle", left, 18).Node;
        AddFigures(game, frame.GamingUI.Node);
    }

    /// <summary>A glint that trails the needle. The controller slides its picture leftward, so the strip is mirrored.</summary>
    private static void AddGleam(Node gauge, float left, float right)
    {
        GeckoController controller = new() { ControlEnabled = true };
        // Offsets count in strip widths, so the whole slide covers exactly the gauge's length.
        // Were they to run from -1 to 1, the strip would be half as long as the gauge and centred
        // half a width right of its left end.
        float width = (right - left) / (controller.EndOffsetX - controller.StartOffsetX);
        Image strip = gauge.Picture("gleam", "particles/glow", left - (controller.StartOffsetX + 0.5f) * width, 0, width, 30);
        strip.Node.LocalScale = new(-1, 1, 1);
        strip.Material = gauge.Shader("gaugeGleam");
        strip.Material?.SetVector("_MainTex_Scale", new(width / 56, 1));
        strip.Node.Add(controller);
    }

    private static void AddStages(FlowerDisplay flower, Node gauge)
    {
        flower.FlowerNowStateBG = gauge.Sheet("flowerNow_state_BG", Surface.MainButton, 0, 0, 164, 70).Node;
        flower.FlowerNowStateBG.UniformScale = 0.5f;
        foreach ((int index, string name) in StageNames.Index())
        {
            // StageNames and TierThresholds go by the same index, so there must be a threshold for
            // each name. Node numbers start at 2, as the first tier has no mark: index 0 makes
            // notch_2 and stage_2.
            float x = WaterGauge.NeedleX(FlowerTier.TierThresholds[index]);
            gauge.Picture($"notch_{index + 2}", "ui/disc", x, 0, 7).Color = Palette.Rouge;
            // The last names are drawn in a little, to stay on the screen when the gauge grows.
            Node marker = gauge.Child($"stage_{index + 2}", MathF.Min(x, 205), -29);
            marker.Text("text", name, 24).Color = Palette.Paper;
            flower.FlowerStageMarkers.Add(marker);
        }
    }

    private static void AddFigures(GameControl game, Node hud)
    {
        Node drops = hud.Child("drops", -292, Y);
        // Right-aligned here and left-aligned for the total, the numbers grow away from the slash
        // and never run into it.
        game.Flower.NowWaterDropCountText = drops.Text("now", "0", 24, -8).Inked(game);
        game.Flower.NowWaterDropCountText.Align = TextAlign.Right;
        game.DayNight.InfoT = drops.Text("of", "/", 24).Contrasted();
        game.Flower.AllWaterDropCountText = drops.Text("all", "0", 24, 8).Inked(game);
        game.Flower.AllWaterDropCountText.Align = TextAlign.Left;

        Node percent = hud.Child("percent", 306, Y);
        percent.UniformScale = WaterGauge.LevelWaterPercentBaseScale;
        game.Gauge.LvNowWaterText = percent.Text("lv_nowWaterText", "0", 68).Inked(game);
        game.Gauge.LvNowWaterText.Align = TextAlign.Right;
        game.DayNight.TitleT = percent.Text("unit", "%", 44, 24, -8).Contrasted();
    }
}
