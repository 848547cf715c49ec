namespace Game.Session.Entities;

/// <summary>The saved "vending" section: the vending layout chosen by older saves, moved to the layout switcher.</summary>
public class VendingData
{
    public string? layoutname;

    /// <summary>The next vending look the build tool hands out; one for the whole program, not saved.</summary>
    public static int vendingindex;
}
