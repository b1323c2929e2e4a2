/*
 * Assembles the glass ball under the world node and stores its parts in game.Ball, game.Flower and
 * game.Feedback. An anchor holds the ball, the ball holds a sphere for the water, and CanvasSpace
 * nodes hold the pictures sized in canvas units. The order in Build matters: the water takes the
 * material already given to the glass, and AddStream hangs its splash on the water surface that
 * Build has just stored in game.Flower.
 */
namespace Orvanta.Scenes;

/// <summary>The glass ball on its stand, with water, flower and stream. It measures in world units, its pictures in canvas units.</summary>
internal static class BallView
{
    private const float Unit = Stage.CanvasUnits;
    private const float Radius = 134;

    /// <summary>How far above the ball the stream begins, at the tip of the branch.</summary>
    private const float StreamDrop = 70;

    private static readonly Vector2 PlayCentre = new Vector2(-70, -410) / Unit;
    private static readonly Vector2 ShowcaseCentre = new Vector2(0, -110) / Unit;

    public static void Build(SceneFrame frame)
    {
        GameControl game = frame.Game;
        Node anchor = frame.World.Child("ballAnchor");
        anchor.Order = Layers.Ball;
        // The anchor is shifted so that a ball moved to the local position BallShowcasePosition
        // lands on ShowcaseCentre. The ball starts at PlayCentre, because its own offset takes the
        // anchor's shift away again. Both centres can thus be changed here without touching
        // LevelEnd.
        anchor.XY = ShowcaseCentre - LevelEnd.BallShowcasePosition;
        Node ball = game.Ball.Ball = anchor.Child("ball");
        ball.XY = PlayCentre - anchor.XY;

        Node behind = ball.CanvasSpace("behind");
        behind.Picture("stand", "play/ballStand", 0, -142);
        Image glass = game.Feedback.Glass = behind.Picture("glass", "play/ballGlow").Tinted(HitFeedback.GlassRestColor);
        glass.Material = Waving(ball, "glassWave", speed: 1.6f);

        Node sphere = ball.Child("sphere", 0, -FlowerBall.FlowerSphereCenterY - FlowerBall.FlowerSphereWaterFlatOffsetY);
        Node mask = game.Ball.WaterMask = sphere.Child("water_mask", 0, 0, 2.4f, 2 * FlowerBall.FlowerSphereWaterFlatOffsetY);
        mask.Add(new RectMask());
        mask.Picture("waterBody", "play/water", 0, 0, 284 / Unit).Material = glass.Material;
        game.Flower.WaterFlat = sphere.Picture("water_flat", "play/waterSurface", 0, 0, 270 / Unit).Node;
        AddStream(game, sphere);

        Node inside = sphere.CanvasSpace("inside");
        // The sphere lies off the ball's centre, so its Y is taken back to put the flower and
        // shell on that centre again.
        inside.Y = -sphere.Y;
        Node flower = inside.Child("flower", 0, 0, 240, 240);
        flower.Add(new Image { Material = Waving(ball, "flowerSway", speed: 1.3f) });
        game.Flower.CurrentFlowerStateController = flower.Add(new FlowerStateController());
        inside.Picture("shell", "play/ball");
        game.Flower.EffUp = TierUpEffect(inside);
        AddReadings(game, sphere.CanvasSpace("flowerProcessRoot"));
    }

    private static Material? Waving(Node node, string shader, float speed)
    {
        // Without a material the speed is skipped and null is returned, so the picture simply gets
        // none. The node serves only to reach the stage's assets.
        Material? material = node.Shader(shader);
        material?.SetFloat("_Speed", speed);
        return material;
    }

    private static void AddStream(GameControl game, Node sphere)
    {
        // The height is 1 world unit, so a vertical scale equals the stream's length. With the
        // pivot on the top edge it lengthens downward from the branch.
        Node stream = sphere.Picture("flowingWater", "play/stream", 0, (Radius + StreamDrop) / Unit, 20 / Unit, 1).Node;
        stream.Pivot = new(0.5f, 1);
        game.Feedback.FlowingWater = stream;
        // In canvas units the lengths are 2 * 134 + 70 + 8 = 346 and 70 + 8 = 78. From the
        // stream's start at 204 they end at -142 and 126, each 8 past the rim of a circle of
        // Radius about the sphere's origin, so no gap shows.
        game.Ball.WatersScaleByDisplayProgress.Add(new(stream, (2 * Radius + StreamDrop + 8) / Unit, (StreamDrop + 8) / Unit));

        // The surface narrows with the ball; the splash that rides on it must keep its shape.
        ParticleEmitter splash = game.Flower.WaterFlat!.Particles("waterSplashEffect", "particles/droplet", Color.Hex(0x9fdbe3), new()
        {
            Lifetime = (0.35f, 0.6f),
            Size = (0.07f, 0.13f),
            Speed = (0.9f, 1.8f),
            Direction = (50, 130),
            Acceleration = new(0, -6),
            WorldSpace = true,
        });
        splash.Rate = 26;
        game.Feedback.WaterSplashEffect.Add(splash);
    }

    private static Node TierUpEffect(Node parent)
    {
        Node effect = parent.Child("eff_Up").Hidden();
        Burst(1, "ripple", Palette.Gold, new() { Lifetime = (0.7f, 0.7f), Size = (150, 150), EndScale = 2.6f, Fade = (0.1f, 0.8f) });
        Burst(18, "spark", Palette.Gold,
            new() { Lifetime = (0.6f, 1.1f), Size = (14, 30), Speed = (180, 420), Drag = 2.6f, EndScale = 0.4f });
        Burst(7, "petal", Color.Hex(0xf0a3b4), new()
        {
            Lifetime = (0.9f, 1.4f),
            Size = (18, 28),
            Speed = (180, 340),
            Spin = (-200, 200),
            Drag = 2,
            Acceleration = new(0, -110),
        });
        return effect;

        void Burst(int count, string art, Color color, ParticleStyle style)
        {
            // The picture's name also names the node. With PlayOnEnable off, activating the
            // effect's node does not by itself set off the bursts.
            ParticleEmitter emitter = effect.Particles(art, $"particles/{art}", color, style);
            (emitter.Burst, emitter.PlayOnEnable) = (count, false);
        }
    }

    private static void AddReadings(GameControl game, Node root)
    {
        game.Ball.FlowerProcessRoot = root;
        Node best = game.Ball.FlowerBestPerMarker = root.Picture("flowerBestPerMarker", "play/bestMarker", Radius + 56, 0, 52).Node;
        best.Text("text", "最佳", 22, 2, 24).Inked(game);

        Node level = root.Child("level");
        level.Order = Layers.Track;
        // The pill's fixed edges of 26 fill its height of 52. Scaling the whole to 0.62, about 58
        // by 32, shrinks those edges too, which a smaller size would not.
        level.Sheet("tag", Surface.Pill, 0, 0, 94, 52).Node.UniformScale = 0.62f;
        game.Ball.FPerNum = level.Text("f_per_num", "0", 22);
    }
}
