namespace Game.Services;

/// <summary>The level of one music track by hour of day and by how many floors up the camera looks.</summary>
public class TrackFilter
{
    public FloatMapper hourofday = new();
    public FloatMapper floorview = new();

    public float GetTrackVolume(float hour, float floorView) => hourofday.Eval(hour) * floorview.Eval(floorView);
}
