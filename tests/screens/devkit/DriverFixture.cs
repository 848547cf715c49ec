/*
 * Builds a canvas of buttons for driver tests to aim at and records which of them really received
 * a click. The constructor places the nodes under Root, schedules one to appear later, then hooks
 * the buttons' onClick so that their names land in Clicks. Tests compare that list, and CenterOf,
 * with what the driver did.
 */
using System.Numerics;
using static Talvoren.Engine.UI.UIKit;

namespace Game.Tests.Devkit;

/// <summary>A small screen of buttons, over whatever the game shows, with one of each thing a player could not click.</summary>
internal sealed class DriverFixture
{
    public DriverFixture()
    {
        Root = new SceneObject("Fixture");
        var canvas = Root.AddComponent<Canvas>();
        canvas.sortOrder = 1000;
        Build(Button("Plain Button", text: "<b>Plain</b>").Place(0.2f, 0.5f));
        Build(Button("Hidden Button", text: "Hidden").Place(0.3f, 0.5f).Hidden());
        Build(Column("Closed", Button("Inner Button", text: "Inner")).Place(0.4f, 0.5f).Hidden());
        Build(Button("Disabled Button", text: "Disabled").Place(0.5f, 0.5f)
            .With<UIButton>(b => b.interactable = false));
        Build(Button("Covered Button", text: "Covered").Place(0.6f, 0.5f));
        Build(Button("Same Under", text: "Same").Place(0.6f, 0.5f, dy: 40f));
        // Centred on Covered Button and 200 high, this also reaches Same Under, 40 away, while
        // Same Free stands clear at 0.9.
        Build(new UINode("Cover").Size(300f, 200f).Place(0.6f, 0.5f).With<UIImage>(i => i.color = Color.White));
        Build(Button("Same Free", text: "Same").Place(0.9f, 0.5f));
        Build(Button("Twin A", text: "Twin").Place(0.1f, 0.3f));
        Build(Button("Twin B", text: "Twin").Place(0.1f, 0.7f));
        Build(Button("Far Button", text: "Far").Place(0.5f, 0.5f, dx: 3000f));
        Build(Button("Faded Button", text: "Faded").Place(0.7f, 0.5f).With<UIGroup>(g => g.alpha = 0f));
        Build(Button("Late Button", text: "Late").Place(0.8f, 0.5f).Hidden());
        canvas.Invoke(() => Root.Find("Late Button")!.SetActive(true), 0.5f);
        // Only direct children get a listener, so Inner Button inside Closed records nothing. The
        // loop comes last because it sees just what is already built.
        foreach (var button in Root.Children)
            if (button.GetComponent<UIButton>() is { } control)
                control.onClick.AddListener(() => Clicks.Add(button.Name));
    }

    public SceneObject Root { get; }

    /// <summary>The buttons clicked, in order.</summary>
    public List<string> Clicks { get; } = [];

    public Vector2 CenterOf(string path) => Root.Find(path)!.GetComponent<UIRect>()!.ScreenRect.center;

    private void Build(UINode node) => node.Build(Root);
}
