namespace Game.Session.Sim;

public partial class EventSpaceManager
{
    public const string MARQUEE_TEXT_KEY = "ui.performertime.marquee";

    /// <summary>The signs, lowest id first, announce the booked performances in list order; the others show their own text.</summary>
    public void RefreshMarquees()
    {
        _marqueeRecords.Clear();
        foreach (var record in data.performers)
        {
            if (record.isBooked)
                _marqueeRecords.Add(record);
        }
        for (var i = 0; i < _marquees.Count; i++)
        {
            if (Ctx?.entityman?.Find(_marquees[i])?.components?.marquee is not { } marquee)
                continue;
            marquee.Reset();
            if (i < _marqueeRecords.Count)
            {
                marquee.SetText(GetMarqueeText(_marqueeRecords[i]));
                marquee.SetState(true);
            }
        }
        _marqueeRecords.Clear();
    }

    /// <summary>The performer's name and start time, counted in days from today (a past day counts as today).</summary>
    public string GetMarqueeText(PerformerRecord record)
    {
        var time = Loc.TimeFromHourOfDay((record.def?.eventstarthour ?? 0) % 24);
        var days = System.Math.Max(0, record.eventday - Today);
        return Loc.GetPluralized(MARQUEE_TEXT_KEY, days, "name", (record.name ?? "").ToUpperInvariant(), "time", time);
    }
}
