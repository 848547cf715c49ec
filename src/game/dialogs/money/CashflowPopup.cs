namespace Game.UI;

/// <summary>Today's money: what came in and went out, and what is still due.</summary>
public static class CashflowPopup
{
    // TODO(unbuilt): the popup; until then the clock bar's cash button opens nothing.
    public static void Show() { }
}
