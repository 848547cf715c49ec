namespace Game.Services;

/// <summary>One page of the scenario map: its picture, its arrows to other pages, its pins and its info panel.</summary>
public class ScenarioMapDef
{
    /// <summary>An arrow that turns to another page.</summary>
    public class ButtonDef
    {
        public MoveDirection dir = MoveDirection.None;

        /// <summary>The arrow's element in the popup.</summary>
        public string? button;

        /// <summary>The page it turns to.</summary>
        public string? map;
    }

    /// <summary>The panel that tells what the page's region is.</summary>
    public class InfoDef
    {
        public int x;
        public int y;
        public int imageindex;
        public string? locname;
        public string? locdesc;
        public string? locshort;
    }

    /// <summary>A scenario's marker on the page.</summary>
    public class PinDef
    {
        public string? scenario;
        public int x;
        public int y;
    }

    public string? id;

    /// <summary>The popup's element that shows this page's picture.</summary>
    public string? image;

    /// <summary>The page shown first.</summary>
    public bool defaultmap;

    public List<ButtonDef> buttons = [];

    /// <summary>The way the page slides when the popup turns to it.</summary>
    public MoveDirection movedir = MoveDirection.None;

    public List<PinDef> pins = [];

    public InfoDef? info;

    /// <summary>The page's first arrow pointing that way.</summary>
    public ButtonDef? FindButton(MoveDirection dir)
    {
        foreach (var button in buttons)
        {
            if (button.dir == dir)
                return button;
        }
        return null;
    }
}
