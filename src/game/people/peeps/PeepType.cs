namespace Game.Session.Sim;

/// <summary>The kinds of people in a tower; the lower-case names make the "peeptype." text keys.</summary>
public enum PeepType
{
    NotYetComputed = 0,
    Resident = 1,
    Visitor = 2,
    ServiceWorker = 3,
    OfficeWorker = 4,
    OtherWorker = 5,
    Repair = 6,
    Builder = 7,
    HotelGuestTourist = 8,
    HotelGuestBusiness = 9,
}
