namespace Game.Services;

/// <summary>Marks a static method without parameters as the source of a resource shipped inside the game.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false, Inherited = false)]
public sealed class BuiltInResourceAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
