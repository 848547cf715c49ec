using System.Globalization;
using System.Numerics;

namespace Game.Tests.App;

/// <summary>An input handler that writes what it hears into a shared log and consumes events when told to.</summary>
public sealed class RecordingHandler(string name, List<string> log, bool consumes = false) : IInputHandler
{
    public bool Consumes { get; set; } = consumes;

    /// <summary>Runs on every event this handler hears, before it answers.</summary>
    public System.Action? OnEvent { get; set; }

    public void OnHandlerActivated() => log.Add(name + " activated");

    public void OnHandlerDeactivated() => log.Add(name + " deactivated");

    public bool OnTouch(Vector2 position, InputPhase phase) => Hear($"{phase} {Text(position)}");

    public bool OnZoom(Vector2? position, float amount, bool tween) =>
        Hear($"zoom {(position is { } p ? Text(p) : "-")} {Text(amount)}{(tween ? " tween" : "")}");

    public bool OnPan(Vector2 delta, bool tween) => Hear($"pan {Text(delta)}{(tween ? " tween" : "")}");

    public bool OnCancel() => Hear("cancel");

    private bool Hear(string what)
    {
        log.Add(name + " " + what);
        OnEvent?.Invoke();
        return Consumes;
    }

    public static string Text(Vector2 v) => $"({Text(v.X)},{Text(v.Y)})";

    public static string Text(float f) => MathF.Round(f, 3).ToString("0.###", CultureInfo.InvariantCulture);
}
