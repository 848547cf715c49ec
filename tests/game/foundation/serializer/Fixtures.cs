namespace Game.Tests.Foundation.Serialization;

public enum Mood { Calm, Busy, Angry }

public struct Spot
{
    public int x;
    public int y;
}

public interface IShape
{
    int Sides { get; }
}

public class Shape : IShape
{
    public string name = "shape";
    public int sides;

    public int Sides => sides;
}

public class BigSquare : Shape
{
    public float side = 1;
}

/// <summary>Only scalars, an enumeration and a struct, all with constructed defaults.</summary>
public class Plain
{
    public int count = 3;
    public float ratio;
    public double weight = 0.5;
    public string? label = "none";
    public Mood mood = Mood.Calm;
    public Spot spot;
    public bool flag;
    public char letter = 'a';
    public byte small = 7;
    public long big;
    public int? maybe;

    public int Level { get; set; } = 1;
    public int Doubled => count * 2;
    public static int Shared = 9;
}

/// <summary>Collections of every kind the serializer tells apart.</summary>
public class Holder
{
    public List<Shape>? typed;
    public DataList? loose;
    public Shape[]? array;
    public int[]? numbers;
    public Dictionary<string, int>? counts;
    public Dictionary<int, string>? byNumber;
    public DataTable? raw;
    public HashSet<string>? tags;
    public IShape? anyShape;
    public Shape? shape;
}

/// <summary>Collections and a class member that the constructor fills, as the game's saved parts do.</summary>
public class Stocked
{
    public List<Shape> typed = [new Shape { sides = 1 }];
    public Dictionary<string, int> counts = new() { ["kept"] = 1 };
    public int[] numbers = [5];
    public Shape shape = new() { sides = 2 };
    public int count = 3;
}

/// <summary>Counts its constructions, to show what the serializer made.</summary>
public class Tripwire
{
    public static int made;

    public int armed;

    public Tripwire() => made++;
}

/// <summary>Holds another of its kind, so a cycle can be made.</summary>
public class Link
{
    public Link? next;
}

/// <summary>Classes nested in a class, reached through an implicit prefix that names the class.</summary>
public static class Catalog
{
    public class Entry
    {
        public int id;
    }
}

/// <summary>A scene component, which no data may name.</summary>
public class Gadget : Component
{
    public int power;
}

/// <summary>Its constructor always fails, as one that checks the game's state might.</summary>
public class Brittle
{
    public int size;

    public Brittle() => throw new ArgumentOutOfRangeException(nameof(size), "made at the wrong time");
}

/// <summary>Its setter refuses what it is given.</summary>
public class Strict
{
    public int Limit
    {
        get => 0;
        set => throw new ArgumentOutOfRangeException(nameof(value), value, "over the limit");
    }
}

/// <summary>Can only be made with an argument, so the serializer cannot make one.</summary>
public class NeedsArguments(int size)
{
    public int size = size;
}

public abstract class Rule
{
    public int weight;
}

public sealed class MinimumRule : Rule
{
    public int minimum;
}

/// <summary>Holds values only through an interface or an abstract class, as requirement and modifier lists do.</summary>
public class RuleBook
{
    public List<IShape>? shapes;
    public List<Rule>? rules;
    public Rule? first;
    public IShape? favourite;
}
