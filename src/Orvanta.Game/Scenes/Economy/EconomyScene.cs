/*
 * Sets up the managers behind petals, stamina, check-in and rewarded videos, and wires them to
 * nodes that other scenes have built. It looks up parts of the main menu, so GameScene must build
 * the menu before calling it. The video screen hangs under the AdManager's node, and the test
 * buttons are added only when the settings ask for them.
 */
using Orvanta.Ad;

namespace Orvanta.Scenes;

/// <summary>Petals, stamina, the check-in and the rewarded videos.</summary>
internal static class EconomyScene
{
    public static void Build(SceneFrame frame)
    {
        AdManager ads = frame.Root.Child("AdManager").Add(new AdManager
        {
            DomesticAppId = frame.Settings.DomesticAppId,
            DomesticAppName = frame.Settings.DomesticAppName,
            RewardVideoCodeId = frame.Settings.RewardVideoCodeId,
            广告暂未开放 = frame.Settings.广告暂未开放,
        });
        RewardVideoScreen.Build(ads.Node);
        TopBar.Build(frame);

        frame.Root.Child("CheckInManager").Add(new CheckInManager
        {
            CheckInPanelPrefab = CheckInPanel.Template,
            PopupParent = frame.Canvas,
            HeadIconImage = frame.MainMenu.Find<Image>("head_icon/icon_pic"),
            Day3ExclusiveAvatarSprite = frame.Root.Art("ui/avatarScholar"),
            CheckInClip = frame.Root.Sound("checkIn"),
        });
        // A menu without this button is tolerated: the lookup yields null and nothing is added.
        frame.MainMenu.FindDeep("checkIn_btn")?.Add(new OpenCheckInButton());
        if (frame.Settings.TestControls) AddTestControls(frame.MainMenu);
    }

    private static void AddTestControls(Node menu)
    {
        Node row = menu.Child("testControls", 0, 516);
        row.Order = Layers.MainMenu + 5;
        row.Add(new CheckInDebugTools());
        Control("btn_miss", "模拟断签", -164);
        Control("btn_reset", "重置签到", 0);
        Button coins = Control("btn_coins", "花瓣 +100", 164);
        // The +100 on the button is plain text; what a click really gives is decided by Gain.
        coins.Clicked += coins.Node.Add(new GetCoinButton()).Gain;

        Button Control(string name, string text, float x) =>
            row.TextButton(name, text, Surface.PlainButton, x, 0, width: 156, height: 60);
    }
}
