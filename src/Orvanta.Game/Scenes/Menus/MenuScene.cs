namespace Orvanta.Scenes;

/// <summary>The screens around play: the two maps, the shop, the settings and the bean tutorial.</summary>
internal static class MenuScene
{
    public static void Build(SceneFrame frame)
    {
        MainMenuScreen.Build(frame);
        LevelMapScreen.Build(frame);
        ShopPanel.Build(frame.Shop);
        SettingsPanel.Build(frame.SettingsPanel);
        BeanTutorialPanel.Build(frame.Canvas);
    }

    public static void AddSettingsButton(this Node screen, SceneFrame frame) =>
        screen.IconButton("settings_btn", "settings", 308, 590, () => frame.SettingsPanel.Active = true);

    /// <summary>Writes the text downward, as on a title slip.</summary>
    public static Label Upright(this Label label)
    {
        (label.Wrap, label.LineSpacing, label.Node.Size) = (true, 1.06f, new(label.FontSize * 1.2f, 0));
        return label;
    }

    /// <summary>A flower picture that grows from its foot, which stands at the given height.</summary>
    public static Image RootedFlower(this Node parent, float y, float size)
    {
        Node flower = parent.Child("f", 0, y, size, size);
        flower.Pivot = new(0.5f, 0.09f);
        return flower.Add(new Image());
    }
}
