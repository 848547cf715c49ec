namespace Game.Session.Entities;

/// <summary>The saved "vending" section: the chosen vending layout and its index.</summary>
public class VendingData
{
    public string? layoutname;
    public int vendingindex;
}
