namespace Game.UI;

/// <summary>
/// How the rest of the game offers a hint: by the key of its text, with what it is about, if anything. Outside a
/// game with its interface nothing happens.
/// </summary>
public static class OneTimeHintUtil
{
    public static void ShowHint(string lockey) => Panel()?.MaybeShowHintLoc(lockey);

    /// <summary>About a unit or a person; nothing for none.</summary>
    public static void ShowHint(string lockey, Entity? entity)
    {
        if (entity != null)
            Panel()?.MaybeShowHintLoc(lockey, entity.id);
    }

    /// <summary>With something to do when the player asks to see it; nothing for no action.</summary>
    public static void ShowHint(string lockey, Action? callback)
    {
        if (callback != null)
            Panel()?.MaybeShowHintLoc(lockey, callback: callback);
    }

    /// <summary>About a place in the tower.</summary>
    public static void ShowHint(string lockey, GridPosF pos) => Panel()?.MaybeShowHintLoc(lockey, pos: pos);

    private static OneTimeHintPanel? Panel() => Game.ctx?.hud?.onetimehints;
}
