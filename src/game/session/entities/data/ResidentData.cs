namespace Game.Session.Entities;

/// <summary>One resident of a home.</summary>
public class ResidentData
{
    /// <summary>The resident's template.</summary>
    public string? tmpl;

    /// <summary>The resident's entity.</summary>
    public int id;

    public Gender gender = Gender.U;
    public bool adult = true;
}
