using System.Collections;
using System.Reflection;

namespace Orvanta.Tests;

/// <summary>Nearly every missing reference is a silent no-op in play, so this is where one is heard.</summary>
public class WiringTests
{
    private static readonly string[] EmptyOnPurpose =
    [
        // Looked for in case the scene has them: a ready-made panel, a lock on a main level,
        // and the pictures that a bullet has and its icon lacks, or the other way round.
        "\"CheckIn_UI\"", "\"hide_BTN\"", "\"ben\"", "\"ben2\"", "\"pic\"",
        // The end summary would only hide its button for the next level.
        "\"next_btn\"", "LevelSummaries.EndNextButton",
        // Each has a fallback that this scene uses, or is a list that it has no need of.
        "CoinManager.SpendFlyPrefab", "PoemDisplay.HollPrefab", "GameManager.DisableOnLevelUI", "GameManager.EnableOnMainMenu",
        // Given to each copy of a template when it is made.
        "picture of bf_image", "picture of process", "picture of f", "picture of fly", "picture of icon",
        // Plain white.
        "picture of whiteBG",
    ];

    private static readonly Type[] Wired =
        [typeof(Node), typeof(Component), typeof(Sprite), typeof(AudioClip), typeof(Material), typeof(Template)];

    private readonly SortedSet<string> empty = [];
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private Node workbench = null!;

    [Fact]
    public void NothingInTheScenesOrTheirTemplatesIsLeftUnassigned()
    {
        using Driver driver = new(new()
        {
            Save = Saves.Cleared(13) + (prefs =>
            {
                prefs.DeleteKey(StartIntro.StartIntroSeenPrefsKey);
                prefs.DeleteKey(LevelSession.BeanStudyTutorialPrefsKey);
            }),
            Settings = new() { TestControls = true },
            BeforeLaunch = stage => stage.NameMissed = name => empty.Add($"\"{name}\""),
        });
        Walk(driver.Get<LoadingController>());
        driver.GoToMenu();
        // Going everywhere once makes the game look for every child that it knows by name.
        foreach (string panel in (string[])["checkIn_btn", "codex_btn", "1_mainUI/settings_btn"])
        {
            driver.TapWhenReady(panel);
            driver.GoToMenu();
        }
        driver.OpenChapter(1);
        driver.TapWhenReady("hide_BTN");
        driver.EnterLevel(2);
        driver.EnterLevel(13);
        driver.Play();
        driver.PassCatch();
        driver.ClaimPetals();
        driver.Wait(3);

        workbench = driver.Stage.Root.AddChild("workbench", active: false);
        foreach (Component component in driver.Stage.Root.GetAllInChildren<Component>()) Walk(component);
        Assert.Empty(driver.Stage.Assets.Missing);
        Assert.True(empty.IsSubsetOf(EmptyOnPurpose), $"Unassigned: {string.Join(", ", empty.Except(EmptyOnPurpose))}");
        Assert.Empty(EmptyOnPurpose.Except(empty));
    }

    private void Walk(object? value)
    {
        if (value is null or string or Node || !seen.Add(value)) return;
        switch (value)
        {
            case Template template:
                foreach (Component component in template.Instantiate(workbench).GetAllInChildren<Component>()) Walk(component);
                break;
            case Button { Interactable: true, Node.Active: true, HasListeners: false } button when IsInTheScene(button):
                empty.Add($"listener of {Name(button)}");
                break;
            // A tinted image without a picture is a flat wash, as behind a panel.
            case Image { Sprite: null, Material: null, Color: { R: 1, G: 1, B: 1 } }
                or ParticleEmitter { Sprite: null } or MeshView { Material: null }:
                empty.Add($"picture of {Name((Component)value)}");
                break;
            case IEnumerable items:
                foreach (object? item in items) Walk(item);
                break;
            case { } when value.GetType().Assembly == typeof(GameControl).Assembly:
                WalkProperties(value);
                break;
        }
    }

    private static string Name(Component component) => component.Node.Name;

    private bool IsInTheScene(Component component) => !component.Node.Path().StartsWith(workbench.Name);

    private void WalkProperties(object owner)
    {
        foreach (PropertyInfo property in owner.GetType().GetProperties().Where(each => each.GetIndexParameters().Length == 0))
        {
            Type type = property.PropertyType;
            if (type.IsValueType || type.IsByRef) continue;
            object? value = property.GetValue(owner);
            bool isList = typeof(IEnumerable).IsAssignableFrom(type) && type != typeof(string);
            Type held = isList ? type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault() ?? type : type;
            bool unassigned = value is null || (isList && ((IEnumerable)value).Cast<object?>().DefaultIfEmpty().Contains(null));
            if (unassigned && Wired.Any(held.IsAssignableTo) && (property.SetMethod?.IsPublic == true || isList))
                empty.Add($"{owner.GetType().Name}.{property.Name}");
            Walk(value);
        }
    }
}
