namespace Game.UI;

public sealed partial class HUDManager
{
    // TODO(unbuilt): the hint panel, registered hidden, and its history saved with the game; until then each game
    // has its own record of the hints it offered.
    public OneTimeHintPanel onetimehints = new();

    private void InitializeHints() => onetimehints = new OneTimeHintPanel();

    private void ReleaseHints() { }
}
