namespace Game.Session.Entities;

/// <summary>The "trash" section of trash heaps.</summary>
public class TrashConfig : BaseConfig
{
    public List<string>? animations;
    public string? locname;

    /// <summary>Work hours to remove the heap.</summary>
    public float removehours = 1;

    public override Type GetComponentType() => typeof(TrashComponent);
}
