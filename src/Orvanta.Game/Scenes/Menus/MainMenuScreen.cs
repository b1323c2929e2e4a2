/*
 * Builds the main menu on the frame's MainMenu node: the side buttons, the bean strip and the
 * chapter list, then the opening animation. The backdrop and avatar are made first because
 * ChapterList takes both. The alpha group on the root covers the whole menu, while the list has
 * another of its own.
 */
namespace Orvanta.Scenes;

/// <summary>The main menu: the chapter list in its landscape, with the avatar and the buttons around it.</summary>
internal static class MainMenuScreen
{
    private const float CloseSeconds = 0.35f;

    public static void Build(SceneFrame frame)
    {
        Node menu = frame.MainMenu;
        menu.Add(new PointerTarget());
        Image backdrop = menu.Backdrop("bg", "chapters");
        Node list = menu.Screen("main_lv");
        list.Add(new AlphaGroup());

        Node avatar = menu.Child("head_icon", -292, 574);
        avatar.Picture("icon_pic", "ui/avatar");
        avatar.Picture("frame", "ui/avatarFrame");
        menu.AddSettingsButton(frame);
        AddSideButton(menu, "checkIn_btn", "checkIn", "签到", 482);
        AddSideButton(menu, "codex_btn", "codex", "图鉴", 364);
        BeanPanel.Build(menu);
        ChapterList.Build(list, backdrop, avatar, menu.Child("flyLayer"));

        AlphaGroup whole = menu.Add(new AlphaGroup());
        // The clip takes its name from the manager, so it can be played by that name. The menu
        // accepts input only from t = 1, so a clip cut short would leave it visible but dead.
        AnimationClip opening = new(frame.Manager.MainUIClipName, CloseSeconds, t =>
        {
            (whole.Alpha, whole.Interactable) = (Ease.SmoothStep(t), t >= 1);
            list.UniformScale = float.Lerp(1.12f, 1, t);
        });
        menu.Add(new AnimationPlayer { Clips = [opening] });
    }

    private static void AddSideButton(Node menu, string name, string icon, string caption, float y)
    {
        // Made without an action; whatever handles the press has to find the button by its name.
        Node button = menu.Sheet(name, Surface.Card, 308, y, 80, 106).Node;
        button.Picture("icon", $"icons/{icon}", 0, 15, 58);
        button.Text("caption", caption, 23, 0, -29);
        button.AsButton();
    }
}
