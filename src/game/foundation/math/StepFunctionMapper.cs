namespace Quarnel.Math;

/// <summary>A step function: y[i] from x[i] (included) up to the next point, y[0] everywhere below x[1].</summary>
public class StepFunctionMapper : PiecewiseLinearMapper<float>
{
    public override float Eval(float input)
    {
        RequireValidDefinition();
        var result = y[0];
        if (input <= x[0])
            return result;
        for (var i = 1; i < x.Count; i++)
        {
            if (input < x[i])
                break;
            result = y[i];
        }
        return result;
    }
}
