/*
 * Fills the lot cards from the settings' boards by position and opens the summary page with the
 * startup and the clicked board.
 */
namespace Game.UI;

/// <summary>The page of lot sizes: standard, narrow, and short and wide, for the starting conditions chosen before.</summary>
public sealed partial class LotSizeHolder(MainMenuDialog menu, StartupSettings startup)
    : MainMenuHolder(UIAsset.MenuLotSize, menu)
{
    private readonly StartupSettings _startup = startup;

    protected override void InitializeObject()
    {
        base.InitializeObject();
        if (_cards == null)
            return;
        var boards = Game.serv?.globals?.settings?.newgame?.boards ?? [];
        foreach (var (cardName, index) in Cards)
        {
            var card = UIUtil.GetChild(_cards, cardName);
            // A card whose position lies past the list is hidden: with two boards, index 2 gives
            // null and "Short and Wide" goes. Missing settings yield an empty list, which hides
            // all three.
            var board = index < boards.Count ? boards[index] : null;
            card.SetActive(board != null);
            if (board == null)
                continue;
            ChoiceCardAsset.SetTexts(card, Loc.Get(board.locname), Loc.Get(board.locdesc));
            ChoiceCardAsset.OnChoose(card, () => OnSizeClick(board));
        }
    }

    public void OnSizeClick(BoardDefinition board) => PushToMenu(new SummaryCard(_menu, _startup, board));
}
