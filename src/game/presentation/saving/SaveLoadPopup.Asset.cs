using System.Numerics;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class SaveLoadPopup
{
    private const float PANEL_WIDTH = 900f;
    private const float PANEL_HEIGHT = 600f;
    private const float PAD = UITheme.Padding;
    private const float HEADER_HEIGHT = 64f;
    private const float PREVIEW_SIDE = 360f;
    private const float LIST_GAP = 24f;
    private const float ENTRY_HEIGHT = 68f;
    private const float ACTION_WIDTH = 176f;

    /// <summary>The colours of an entry: a quiet well, lighter under the pointer.</summary>
    public static readonly UIStateColors EntryColors =
        new(UITheme.Slab.WithAlpha(0.55f), UITheme.Slab, UITheme.Lighten(UITheme.Slab, 0.08f), UITheme.Slab.WithAlpha(0.3f));

    /// <summary>The colours of the selected entry, ringed in amber.</summary>
    public static readonly UIStateColors SelectedEntryColors =
        UIStateColors.Same(UITheme.Lighten(UITheme.Slab, 0.06f));

    /// <summary>A list of the saves on the left, the selected one's picture on the right, the actions along the bottom.</summary>
    [UIAssetSource(UIAsset.LoadSave)]
    private static UINode Describe() =>
        Backdrop("Load Save Popup",
            new UINode("Panel",
                    Title("Title").With<UIRect>(r =>
                    {
                        r.anchorMin = new Vector2(0f, 1f);
                        r.anchorMax = new Vector2(1f, 1f);
                        r.pivot = new Vector2(0f, 1f);
                        r.offsetMin = new Vector2(PAD, -PAD - 32f);
                        r.offsetMax = new Vector2(-PAD - UITheme.ControlHeight - UITheme.Step, -PAD);
                    }),
                    IconButton("Close Button", UIKitIcons.Close).Place(1f, 1f, -14f, -14f),
                    SavesList(),
                    PreviewWindow(),
                    Toggle("Upload Toggle").Hidden().Place(1f, 0f, -PAD, PAD + UITheme.ControlHeight + UITheme.Step)
                        .Size(PREVIEW_SIDE, 28f),
                    ActionRow())
                .Place(0.5f, 0.5f)
                .Size(PANEL_WIDTH, PANEL_HEIGHT)
                .With<UIImage>(PanelFace));

    private static UINode SavesList()
    {
        var listHeight = PANEL_HEIGHT - HEADER_HEIGHT - PAD - UITheme.ControlHeight - PAD;
        var body = ScrollList("Body", listHeight).With<UIRect>(r =>
        {
            r.anchorMin = new Vector2(0f, 1f);
            r.anchorMax = new Vector2(1f, 1f);
            r.pivot = new Vector2(0f, 1f);
            r.offsetMin = new Vector2(PAD, -HEADER_HEIGHT - listHeight);
            r.offsetMax = new Vector2(-PAD - PREVIEW_SIDE - LIST_GAP, -HEADER_HEIGHT);
        });
        // The scroll view finds its contents by the kit's name first; the popup knows the list by its own.
        return body.Then(o => o.Find("Contents")!.Name = "Saves List");
    }

    private static UINode PreviewWindow() =>
        new UINode("Preview Window",
                // Behind the picture: what shows while there is none.
                Icon("Placeholder", MenuIcons.Tower, 72f).Place(0.5f, 0.5f).With<UIIcon>(i => i.color = UITheme.Slab),
                new UINode("Image").Place(0.5f, 0.5f).With<UIRawImage>(i =>
                {
                    i.color = Color.Clear;
                    i.catchesPointer = false;
                }),
                new UINode("Legend",
                        Caption("Text").Fill().With<UILabel>(l =>
                        {
                            l.alignment = UITextAlign.Center;
                            l.verticalAlignment = UITextVerticalAlign.Middle;
                            l.color = Color.White;
                        }))
                    .With<UIRect>(r =>
                    {
                        r.anchorMin = Vector2.Zero;
                        r.anchorMax = new Vector2(1f, 0f);
                        r.pivot = new Vector2(0.5f, 0f);
                        r.sizeDelta = new Vector2(0f, 36f);
                    })
                    .With<UIImage>(i => i.color = UITheme.Ink.WithAlpha(0.7f))
                    .Hidden())
            .Place(1f, 1f, -PAD, -HEADER_HEIGHT)
            .Size(PREVIEW_SIDE, PREVIEW_SIDE)
            .With<UIImage>(i =>
            {
                i.color = UITheme.Well;
                i.cornerRadius = UITheme.ControlRadius;
            })
            .With<UIMask>(m => m.cornerRadius = UITheme.ControlRadius);

    private static UINode ActionRow() =>
        Row("Buttons", UITheme.Step,
                Button("Back Button").Size(ACTION_WIDTH, -1f),
                Spacer().Size(0f, 0f).Flexible(1f),
                Button("Delete Button", Emphasis.Danger).Size(ACTION_WIDTH, -1f)
                    .Add(Icon("Icon", MenuIcons.Delete, 20f).Place(0f, 0.5f, 16f).With<UIIcon>(i => i.color = Color.White)),
                Button("Load Save Button", Emphasis.Primary).Size(ACTION_WIDTH + UITheme.Step * 3f, -1f))
            .With<UIRect>(r =>
            {
                r.anchorMin = Vector2.Zero;
                r.anchorMax = new Vector2(1f, 0f);
                r.pivot = new Vector2(0.5f, 0f);
                r.offsetMin = new Vector2(PAD, PAD);
                r.offsetMax = new Vector2(-PAD, PAD + UITheme.ControlHeight);
            })
            .With<UIHorizontalLayout>(l => l.sizeChildWidths = true);

    /// <summary>One saved game in the list: its name over when it was saved.</summary>
    [UIAssetSource(UIAsset.SaveSlot)]
    private static UINode DescribeSaveEntry() =>
        Entry("Save File Panel",
            Icon("Icon", MenuIcons.Save, 26f).Place(0f, 0.5f, 18f),
            Paragraph("Text").With<UIRect>(r =>
            {
                r.Stretch();
                r.offsetMin = new Vector2(60f, 6f);
                r.offsetMax = new Vector2(-14f, -6f);
            }).With<UILabel>(l =>
            {
                l.verticalAlignment = UITextVerticalAlign.Middle;
                l.wrap = false;
                l.overflow = UITextOverflow.Ellipsis;
                l.lineSpacing = 1.2f;
                l.color = Color.White;
            }));

    /// <summary>The entry that saves the running game under a new name, typed into its field.</summary>
    [UIAssetSource(UIAsset.NewSaveSlot)]
    private static UINode DescribeNewSaveEntry() =>
        Entry("New Save Panel",
                Label("Title", "", UITheme.StrongFont, UITheme.BodySize, Color.White).Place(0f, 1f, 18f, -10f).Size(300f, 24f),
                new UINode("Text",
                        TextField("InputField").With<UIRect>(r =>
                        {
                            r.Stretch();
                            r.offsetMin = Vector2.Zero;
                            r.offsetMax = Vector2.Zero;
                        }).With<SaveSlot>())
                    .With<UIRect>(r =>
                    {
                        r.anchorMin = Vector2.Zero;
                        r.anchorMax = new Vector2(1f, 0f);
                        r.pivot = new Vector2(0.5f, 0f);
                        r.offsetMin = new Vector2(14f, 10f);
                        r.offsetMax = new Vector2(-14f, 10f + UITheme.ControlHeight);
                    }))
            .Size(-1f, ENTRY_HEIGHT + UITheme.ControlHeight - 8f);

    private static UINode Entry(string name, params UINode[] children) =>
        new UINode(name, children)
            .Size(-1f, ENTRY_HEIGHT)
            .With<UIImage>(i => i.cornerRadius = UITheme.ControlRadius)
            .With<UIButton>(b => b.colors = EntryColors)
            .With<SaveSlot>()
            .Then(o =>
            {
                var slot = o.GetComponent<SaveSlot>()!;
                slot.baseImage = o.GetComponent<UIImage>();
                slot.selectable = o.GetComponent<UIButton>();
            });
}
