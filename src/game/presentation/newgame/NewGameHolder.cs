namespace Game.UI;

/// <summary>The page of starting conditions: a card for each of the first three the settings offer.</summary>
public sealed partial class NewGameHolder(MainMenuDialog menu) : MainMenuHolder(UIAsset.MenuNewGame, menu)
{
    protected override void InitializeObject()
    {
        base.InitializeObject();
        if (_cards == null)
            return;
        var choices = Game.serv?.globals?.settings?.newgame?.startup ?? [];
        for (var i = 0; i < CardNames.Length; i++)
            MakeCard(CardNames[i], i < choices.Count ? choices[i] : null);
    }

    /// <summary>Fills a card with its starting conditions; a card the settings give none for stays out.</summary>
    public void MakeCard(string cardName, StartupSettings? startup)
    {
        var card = UIUtil.GetChild(_cards!, cardName);
        card.SetActive(startup != null);
        if (startup == null)
            return;
        ChoiceCardAsset.SetTexts(card, Loc.Get(startup.locname), Loc.Get(startup.locdesc));
        ChoiceCardAsset.OnChoose(card, () => OnGameClick(startup));
    }

    public void OnGameClick(StartupSettings startup) => PushToMenu(new LotSizeHolder(_menu, startup));
}
