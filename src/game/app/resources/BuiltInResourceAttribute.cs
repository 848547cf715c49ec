namespace Game.Services;

/// <summary>
/// Marks a static method without parameters as the source of a resource shipped inside the game, found by its path
/// (a UI asset returns its node, a sprite sheet its sprites).
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false, Inherited = false)]
public class BuiltInResourceAttribute(string? path) : Attribute
{
    public string? Path { get; } = path;
}
