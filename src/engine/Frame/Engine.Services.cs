namespace Talvoren.Engine;

public static partial class Engine
{
    // The parts of the frame and of booting that belong to the engine's services (input, tweens, files).

    private static void BootServices(IHost host)
    {
    }

    private static void ShutdownServices()
    {
    }

    private static void RunInputPhase()
    {
    }

    private static void RunTweenPhase()
    {
    }
}
