namespace Game.Session.Sim;

/// <summary>Runs the hotel: reservations, guests, cleaning and ratings.</summary>
public sealed class HotelManager : SubManager<SimManager>, ISaveLoadProvider, ISaveLoadObserver
{
    // TODO(unbuilt): the hotel and the saved record. Until then nothing is saved under its key.
    public void Initialize(SimManager owner) { }

    public void Release() { }

    public void DoMinuteUpdate() { }

    public void DoDailyUpdate() { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }

    public void OnBeforeSave() { }

    public void OnAfterLoad() { }
}
