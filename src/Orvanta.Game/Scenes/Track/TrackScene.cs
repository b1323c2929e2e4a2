namespace Orvanta.Scenes;

/// <summary>The rolling blocks, the scenery they come out of and go into, and the tap that picks one.</summary>
internal static class TrackScene
{
    /// <summary>The height of a resting block's centre, in canvas units.</summary>
    public const float BlockY = 25;

    /// <summary>The one resting place along the track at which a character stands upright.</summary>
    private const float MarkerX = BlockRoll.MoveDistancePerBeat / 2;

    private const float GroundY = BlockY - BlockRoll.MoveDistancePerBeat / 2 * Stage.CanvasUnits;

    public static void Build(SceneFrame frame)
    {
        // The track is too long to slide off the screen, and the flower takes its place when a level ends, so it fades as it goes.
        foreach (Node node in new[] { Banks(frame.World), Track(frame.GamingObj) })
            node.Add(new FadeAwayFromHome(node.Add(new AlphaGroup()), frame.GamingObj, distance: 1.5f));
        frame.SelectButton.Add(new ImmediateSelectionButton());
        PoemBoard.Build(frame);

        Node pops = frame.World.Child("pops");
        pops.Order = Layers.Scenery;
        pops.Add(new AlphaGroup { Alpha = 0.22f });
        Node flights = frame.World.Child("flights");
        flights.Order = Layers.PlayEffects;

        WheelCharacterManager wheel = frame.Root.Child("WheelCharacterManager").Add(new WheelCharacterManager
        {
            TPrefab = SlotTemplates.Slot,
            Hits = { WrongHitClip = frame.Root.Sound("wrongTap") },
            Flights = { FlightLayer = flights, PopLayer = pops, SuperPerfectPoemBackgroundPrefab = PoemBoard.Glow },
            Transition = { WheelBulletPickupPrefab = SlotTemplates.Pickup },
            // Any steeper and the end of the branch would be inside the ball, with nowhere for its drops to fall.
            Finish = { LevelEndBambooAngle = 20 },
        });
        JudgementEffects.Build(frame.World.CanvasSpace("judgements"), wheel.Effects);
    }

    private static Node Banks(Node world)
    {
        Node banks = world.CanvasSpace("banks");
        Image ground = banks.Picture("ground", "play/ground", 0, GroundY - 3);
        ground.Node.Order = Layers.Track - 1;
        ground.Node.Add(new NightTint(ground, Palette.Ink.WithAlpha(0.85f), Palette.Paper.WithAlpha(0.6f)));

        banks.Order = Layers.Rocks;
        foreach ((string name, float x) in new[] { ("rockLeft", -345), ("rockRight", 240) })
        {
            Image rock = banks.Picture(name, $"play/{name}", x, GroundY + 77);
            rock.Node.Add(new NightTint(rock, Color.White, Color.Hex(0x7385a8)));
        }
        return banks;
    }

    private static Node Track(Node gamingObj)
    {
        Node track = gamingObj.Child("WaterWheel", -MarkerX, BlockY / Stage.CanvasUnits);
        track.Order = Layers.Track;
        Node[] blocks = [.. Enumerable.Range(0, 3).Select(index => Block(track, index))];

        Node marker = track.Child("redRect", MarkerX);
        Image gold = marker.Picture("BG_gold", "play/markerGlow", 0, 0, 170 / Stage.CanvasUnits);
        gold.Node.Hidden().Order = Layers.Track - 1;
        marker.Picture("frame", "play/marker", 0, 0, 124 / Stage.CanvasUnits);
        track.Add(new WaterWheelController { AnchorCenters = blocks, TargetFrame = marker, SuccessColor = Color.Hex(0x6fd6a8) });
        return track;
    }

    private static Node Block(Node track, int index)
    {
        float x = WaterWheelController.GetAnchorSpawnLocalX(index);
        Image tile = track.Picture($"anchor_{index}", "play/block", x, 0, BlockRoll.MoveDistancePerBeat);
        return tile.Node.Add(new BlockFace { Tile = tile, Day = tile.Sprite, Night = track.Art("play/blockNight") }).Node;
    }
}
