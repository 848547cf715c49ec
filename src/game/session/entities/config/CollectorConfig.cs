namespace Game.Session.Entities;

/// <summary>The "collector" section of trash bins and the units that dispose of their load.</summary>
public class CollectorConfig : BaseConfig
{
    public enum UnitType
    {
        /// <summary>Collects trash.</summary>
        Bin = 0,

        /// <summary>Disposes of collected trash.</summary>
        Destroyer = 1,
    }

    /// <summary>Trash a unit produces each day.</summary>
    public class Production
    {
        public TrashType item;
        public int amount;
        public float probability = 1;
    }

    public UnitType type = UnitType.Bin;
    public TrashType item = TrashType.Trash;

    /// <summary>Trash it can hold.</summary>
    public int capacity;

    /// <summary>Time to dispose of its load.</summary>
    public float destroytime;

    /// <summary>Work hours of a collection task.</summary>
    public float npcworkhours = 0.1f;

    public bool isBin => type == UnitType.Bin;

    public bool isDestroyer => type == UnitType.Destroyer;

    public override Type GetComponentType() => typeof(CollectorComponent);
}
