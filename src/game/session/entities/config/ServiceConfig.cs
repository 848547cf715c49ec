namespace Game.Session.Entities;

/// <summary>The "service" section of shops, restaurants and services.</summary>
public class ServiceConfig : BaseConfig
{
    public ScoringType servicetype = ScoringType.Service;

    /// <summary>Customers served at once.</summary>
    public int seatcapacity = 5;

    /// <summary>Customers that may queue.</summary>
    public int linecapacity = 5;

    /// <summary>Length of one service in hours.</summary>
    public float servicehours = 1;

    /// <summary>Revenue per customer.</summary>
    public ServiceRevs? servicerevs;

    public string? servicecat;

    public override Type GetComponentType() => typeof(ServiceComponent);
}
