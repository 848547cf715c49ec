namespace Game.UI;

public sealed partial class SaveLoadPopup
{
    /// <summary>Closes the list and starts the selected game.</summary>
    private void OnLoad()
    {
        if (_selectedSaveId is not { } id)
            return;
        var services = Game.serv!;
        services.dialogs.RemoveTopPopup();
        services.screens.Push(new GSLoadGame(id));
    }

    /// <summary>Saves the running game under the chosen name, asking first when that would write over a save.</summary>
    private void OnSave()
    {
        var id = GetSelectedSaveId();
        if (!Game.serv!.saveload.GameExists(id))
            SaveAs(id);
        else
            OkCancelPopup.Show(Loc.Get("saveload.overwrite"), () => SaveAs(id), null);
    }

    private void SaveAs(string id)
    {
        if (Game.ctx is not { } session)
            return;
        // A write that fails keeps the list open, so the player can try another name, and says so.
        if (!session.SaveGame(id, _gameBeingSavedPng))
        {
            OkPopup.Show(Loc.Get(SessionContext.SAVE_FAILED_KEY), null);
            return;
        }
        RunNextFrameWhileShowing(() => Game.serv?.dialogs.RemovePopup(this));
    }

    /// <summary>After the player confirms, deletes the selected save and opens the list afresh.</summary>
    private void OnDelete()
    {
        if (_selectedSaveId is not { } id)
            return;
        OkCancelPopup.Show(Loc.Get("saveload.delete", "name", id), () =>
        {
            Game.serv!.saveload.DeleteGame(id);
            RunNextFrameWhileShowing(ReopenAfresh);
        }, null);
    }

    private void ReopenAfresh()
    {
        var dialogs = Game.serv!.dialogs;
        dialogs.RemovePopup(this);
        dialogs.AddPopup(new SaveLoadPopup(_operation));
    }
}
