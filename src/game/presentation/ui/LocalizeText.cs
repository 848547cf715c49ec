using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>Gives the label on its object the text of a key, now and again whenever the language changes.</summary>
public sealed class LocalizeText : Component
{
    public string lockey = "";

    public void Refresh()
    {
        if (Owner.GetComponent<UILabel>() is { } label)
            label.text = Loc.Get(lockey);
    }

    protected override void Start() => Refresh();
}
