/*
 * Runs the front-end menu as a screen on the stack. Activation builds a new dialog, then hooks up
 * the back action twice, as the Escape key and as the input mode's cancel, and last settles the
 * privacy policy and the install count. Deactivation takes the hooks and the dialog down again.
 * Both back routes end in DoRemoveTopPopup, which undoes one layer per call.
 */
namespace Game.Screens;

/// <summary>The front-end menu: shows the main menu dialog while active and turns Escape into "back".</summary>
public sealed partial class GSMainMenu : GSBase, IKeyboardHandler
{
    /// <summary>
    /// Set on activation and null again after deactivation, so GetKeyHandler has a handler to give
    /// only while the menu is active.
    /// </summary>
    private BasicKeyboardHandler? _keyhandler;

    public MainMenuDialog? dialog;

    public KeyboardHandler GetKeyHandler() => _keyhandler!;

    public override void OnActivated()
    {
        base.OnActivated();
        dialog = new MainMenuDialog();
        dialog.Show();
        Game.ReclaimMemoryAsync(waitForGC: true, seconds: 0);
        RegisterBackKey();
        Game.serv!.input.Replace(new GSMainMenuInputMode(DoRemoveTopPopup));
        AskForPolicyOrCountInstall();
    }

    public override void OnDeactivated()
    {
        var services = Game.serv!;
        // Stops at the first mode of another type, which stays on the stack.
        while (services.input.Peek() is GSMainMenuInputMode)
            services.input.Pop();
        services.keyboard.RemoveHandler(this);
        _keyhandler?.Reset();
        _keyhandler = null;
        dialog?.Hide();
        dialog = null;
        base.OnDeactivated();
    }

    /// <summary>The back action: closes the top popup, else the top menu page, else puts the application away.</summary>
    public void DoRemoveTopPopup()
    {
        var dialogs = Game.serv!.dialogs;
        if (dialogs.TryCancelTopPopup())
            return;
        if (dialog?.holders is { IsEmpty: false } holders)
        {
            holders.Pop();
            return;
        }
        // With another dialog on top that did not cancel, the back action does nothing.
        if (dialog != null && dialogs.TopDialogUnsafe() == dialog)
            SendToBackground();
    }

    private void RegisterBackKey()
    {
        _keyhandler = new BasicKeyboardHandler(
            KeyboardHandler.Priority.Lowest,
            [new KeyInput(Key.Escape, DoRemoveTopPopup, KeyInput.PressType.Pressed)],
            KeyboardHandler.Fallthrough.Never);
        Game.serv!.keyboard.PushHandler(this);
    }

    /// <summary>
    /// In a first session with no policy due the install is logged here; with one due, only on
    /// acceptance; in session 2 with none due, not at all.
    /// </summary>
    private static void AskForPolicyOrCountInstall()
    {
        var services = Game.serv!;
        var stats = services.stats;
        stats.waitingForPolicy = services.saveload.player.ShouldShowPolicy();
        if (stats.waitingForPolicy)
            services.dialogs.AddPopup(new PrivacyPolicyPopup(OnPolicyAccepted));
        if (!stats.waitingForPolicy && services.saveload.isFirstSession)
            stats.LogInstall();
    }

    private static void OnPolicyAccepted()
    {
        var services = Game.serv!;
        services.saveload.player.MarkPolicyAsSeen(true);
        services.stats.LogInstall();
        services.stats.waitingForPolicy = false;
    }

    // Some platforms cannot hide the application; the back key then simply does nothing.
    private static void SendToBackground()
    {
        try
        {
            Engine.SendToBackground();
        }
        catch (Exception e)
        {
            Logger.Log("Could not send the application to the background: " + e.Message);
        }
    }
}
