namespace Game.Devkit;

/// <summary>The developers' command line.</summary>
public static class Program
{
    // TODO(unbuilt): the devkit's commands.
    public static int Main(string[] args) => 0;
}
