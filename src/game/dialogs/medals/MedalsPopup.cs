using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// The medals of the running scenario, one column a level: name, what it asks, its goals with their progress folded
/// under the card, and the medal itself once this game has won it. Opened as a medal is won, that level's medal
/// pulses; opened from the drawer, none does.
/// </summary>
public sealed partial class MedalsPopup : BasePopup
{
    public const string CLOSE_BUTTON = "Panel/Close Button";
    public const string TITLE = "Panel/Title";
    public const string COLUMNS = "Panel/Columns";
    public const string CARD = "Card";
    public const string CARD_TITLE = "Title";
    public const string CARD_INFO = "Info";
    public const string EXPLANATION = "Explanation";
    public const string EXPLANATION_TEXT = "Explanation/Contents/Text";
    public const string MEDALS = "Medals";
    public const string EMPTY = "Medals/Empty";

    public const string MISSING_MEDALS_WARNING = "Missing scenario conditions for ";

    /// <summary>The level whose medal pulses; -1 for none.</summary>
    public readonly int highlightedLevel;

    public MedalsPopup(int highlightedLevel) : base(pauses: true, RibbonBehavior.Default) =>
        this.highlightedLevel = highlightedLevel;

    /// <summary>Opens the popup over the game, the medal of that level pulsing (none below 0).</summary>
    public static void Show(int level) => Game.serv?.dialogs.AddPopup(new MedalsPopup(level));

    protected override SceneObject? CreateAndAttachObject() => UIUtil.MakeUIAsset(UIAsset.MedalsPopup, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.SetListener(Close);
        var scenarios = Game.serv!.scenarios;
        UIUtil.GetLabel(_go, TITLE).text = Loc.Get("scenario.medals.title",
            "title", Loc.Get(scenarios.GetCurrentScenarioDefinition()?.locname));
        BuildColumns(scenarios);
    }

    protected override void ReleaseObject()
    {
        if (_go == null)
            return;
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.RemoveAllListeners();
        foreach (var column in UIUtil.GetChild(_go, COLUMNS).Children)
            column.Find(CARD)?.GetComponent<UIButton>()?.onClick.RemoveAllListeners();
    }

    private void BuildColumns(ScenarioService scenarios)
    {
        var id = Game.ctx?.scenario?.scenarioid;
        if (scenarios.GetMedalDefinitions(id) is not { } medals)
        {
            Logger.Warning(MISSING_MEDALS_WARNING + id);
            return;
        }
        var columns = UIUtil.GetChild(_go!, COLUMNS);
        foreach (var medal in medals)
        {
            var column = UIUtil.MakeUIAsset(UIAsset.MedalsColumn, columns)!;
            var card = UIUtil.GetChild(column, CARD);
            UIUtil.GetLabel(card, CARD_TITLE).text = Loc.Get(medal.locname);
            UIUtil.GetLabel(card, CARD_INFO).text = Loc.Get(medal.locdesc);
            UIUtil.GetLabel(card, EXPLANATION_TEXT).text = MakeDetails(medal);
            var context = card.AddComponent<MedalsContext>();
            context.level = medal.level;
            context.highlighted = medal.level == highlightedLevel;
            UIUtil.GetButton(column, CARD).onClick.SetListener(() => OnExplainClick(context));
            ShowMedal(card, medal);
        }
        UIUtil.AttachSFXToAllButtons(columns);
    }

    /// <summary>Under "Medals", only the picture of the medal's own level shows, and only once it is won here.</summary>
    private static void ShowMedal(SceneObject card, MedalDefinition medal)
    {
        var won = Game.ctx?.medals?.IsMedalCompletedInScenario(medal.id) == true;
        var images = UIUtil.GetChild(card, MEDALS);
        for (var k = 0; k < MEDAL_SPRITES.Length && k < images.Children.Count; k++)
            images.Children[k].SetActive(won && k == medal.level);
        UIUtil.GetChild(card, EMPTY).SetActive(!won);
    }

    /// <summary>The medal's goals with their progress while it is still to be won; a word of praise once it is.</summary>
    public static string MakeDetails(MedalDefinition medal)
    {
        var pool = StringBuilderPool.Instance;
        var sb = pool.Allocate();
        sb.Append(Loc.Get("scenario.medals.medalgoals")).Append("\n\n");
        if (Game.ctx?.medals?.FindActiveUnsafe(medal.id) is { } active)
        {
            // Each goal's description is a line of its own.
            foreach (var goalid in active.goalids)
                Game.ctx.goal.ProduceGoalDescription(goalid, sb);
        }
        else
        {
            sb.Append(Loc.Get("scenario.medals.congrats.mo"));
        }
        return pool.ProduceValueAndFree(sb).TrimEnd('\n');
    }

    /// <summary>Opens or folds the column's goals.</summary>
    public void OnExplainClick(MedalsContext context)
    {
        if (context.Owner.Find(EXPLANATION)?.GetComponent<CollapsingPanelLayout>() is { } panel)
            panel.Toggle();
    }

    /// <summary>What a column's card stands for; the highlighted one fades its medal in and out.</summary>
    public sealed class MedalsContext : Component, IUpdatable
    {
        public int level;
        public bool highlighted;

        public void Update()
        {
            if (!highlighted || Owner.Find(MEDALS) is not { } images)
                return;
            var alpha = MathF.Abs(MathF.Sin(Time.realtimeSinceStartup));
            foreach (var child in images.Children)
            {
                if (child.ActiveSelf && child.GetComponent<UIImage>() is { } image)
                    image.color = Color.White.WithAlpha(alpha);
            }
        }
    }
}
