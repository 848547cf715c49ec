/*
 * Opens the tower's report popups from a sliding strip of buttons. BaseDrawer does the sliding;
 * this class builds the object, ties each button path to its popup and gives way to the layers
 * drawer, as the two close each other on opening.
 */
namespace Game.UI;

/// <summary>The drawer of the tower's books: contracts, the Advisor, hotels, performers and the building's figures.</summary>
public sealed partial class DialogDrawer : BaseDrawer
{
    public const string NAME = "DialogDrawer";
    public const string B_CONTRACTS = CONTENTS + "/Contracts";
    public const string B_ADVISOR = CONTENTS + "/Advisor";
    public const string B_HOTELS = CONTENTS + "/Hotels";
    public const string B_PERFORMERS = CONTENTS + "/Performers";
    public const string B_STATS = CONTENTS + "/Building Stats";

    /// <summary>Closes the layers drawer, and with it its overlays, first.</summary>
    public override void Open()
    {
        // Runs even if this drawer is already open. It cannot loop, since closing a drawer opens
        // no other.
        Game.ctx?.hud?.layers?.Close();
        base.Open();
    }

    protected override SceneObject? CreateObject() => UIUtil.MakeUIAsset(UIAsset.DrawerDialogs, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        BindShelf(NAME);
        BindButton(B_CONTRACTS, static () => QuestPopup.Show(null));
        BindButton(B_ADVISOR, static () => AdvisorReport.Show(null));
        BindButton(B_HOTELS, static () => HotelRoomsPopup.Show());
        BindButton(B_PERFORMERS, static () => PerformerListPopup.Show());
        BindButton(B_STATS, static () => Game.serv?.dialogs.AddPopup(new LotInfoPopup()));
        // Comes last, once the strip is bound: five buttons give a resting x of -(5 * 75 + 10) =
        // -385.
        SetWidth();
    }
}
