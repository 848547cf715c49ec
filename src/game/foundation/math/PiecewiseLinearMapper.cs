namespace Quarnel.Math;

/// <summary>A function of one float given by a table of points: x ascending, y[i] the output at x[i].</summary>
public abstract class PiecewiseLinearMapper<T>
{
    public const string InvalidDefinitionMessage = "Number mapping definition invalid";

    public List<float> x = [];
    public List<T> y = [];

    public bool IsEmpty => x.Count == 0 || y.Count == 0;

    public abstract T Eval(float input);

    /// <summary>Raises when the point table cannot define a function; the data file that filled it is at fault.</summary>
    protected void RequireValidDefinition()
    {
        if (IsEmpty || x.Count != y.Count)
            throw new Exception(InvalidDefinitionMessage);
    }
}
