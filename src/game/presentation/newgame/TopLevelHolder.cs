namespace Game.UI;

/// <summary>The first page over the ribbon: what kind of game to play.</summary>
public sealed partial class TopLevelHolder(MainMenuDialog menu) : MainMenuHolder(UIAsset.MenuTopLevel, menu)
{
    protected override bool _toplevel => true;

    protected override void InitializeObject()
    {
        base.InitializeObject();
        if (_cards == null)
            return;
        ChoiceCardAsset.OnChoose(UIUtil.GetChild(_cards, NEW_GAME_CARD), () => PushToMenu(new NewGameHolder(_menu)));
    }
}
