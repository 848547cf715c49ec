/*
 * Checks how a serializer turns the "#type" tag of a data table into a class, and what it does
 * when it refuses. Each test drives the serializer held by a recorder, whose unknownTypes list
 * collects one name and message per refused tag. A refused tag leaves the plain DataTable as the
 * result, and the error comes only when that table must go into a typed member. Short names need
 * their namespace registered first, while a full name of a test class works on the recorder's
 * serializer without that.
 */
using static Game.Tests.Foundation.Kesl.DataTrees;

namespace Game.Tests.Foundation.Serialization;

public class SerializerTypeNameTests
{
    private const string Here = "Game.Tests.Foundation.Serialization";

    /// <summary>
    /// xUnit builds a new instance for each case, so namespaces and reports from one case don't
    /// reach the next.
    /// </summary>
    private readonly RecordingSerializer _rec = new();
    private Serializer S => _rec.serializer;

    [Theory]
    [InlineData(Here + ".BigSquare", typeof(BigSquare))]
    [InlineData("BigSquare", typeof(BigSquare))]
    [InlineData("big-square", typeof(BigSquare))]
    [InlineData("Marker", typeof(First.Marker))]
    [InlineData("OnlyHere", typeof(Second.OnlyHere))]
    [InlineData("Entry", typeof(Catalog.Entry))]
    [InlineData(Here + ".Catalog+Entry", typeof(Catalog.Entry))]
    public void Full_short_and_dashed_names_resolve_through_the_implicit_namespaces_in_order(string name, Type expected)
    {
        S.AddImplicitNamespace(Here + ".First", true);
        S.AddImplicitNamespace(Here, true);
        S.AddImplicitNamespace(Here + ".Second", true);
        // The flag is false because Catalog is a class, not a namespace: "Entry" has to become the
        // nested name Catalog+Entry.
        S.AddImplicitNamespace(Here + ".Catalog", false);

        Assert.Equal(expected, S.FindTypeByName(name, false, true));
        Assert.IsType(expected, S.Deserialize(Table(("#type", name)), null));
        Assert.Empty(_rec.unknownTypes);
    }

    [Fact]
    public void A_short_name_without_its_namespace_is_reported_every_time_it_occurs()
    {
        var data = Table(("#type", "big-square"), ("sides", 4.0));
        Assert.IsType<DataTable>(S.Deserialize(data, null));
        Assert.IsType<DataTable>(S.Deserialize(data, null));
        // The dashed tag is reported in its converted form, BigSquare. Distinct folds the two
        // equal reports into one, and the count below shows that the second failure was not
        // silenced.
        Assert.Equal([("BigSquare", "Serializer could not find type information for BigSquare")], _rec.unknownTypes.Distinct());
        Assert.Equal(2, _rec.unknownTypes.Count);

        S.AddImplicitNamespace(Here, true);
        Assert.IsType<BigSquare>(S.Deserialize(data, null));
        S.RemoveImplicitNamespace(Here);
        Assert.Null(S.FindTypeByName("Marker", false, true));
        Assert.Equal("EntityCount", Serializer.MakeCamelCaseTypeName("entity-count"));
    }

    public static TheoryData<object> NotGameDataClasses => new()
    {
        "System.Diagnostics.Process",
        "System.Diagnostics.Process, System.Diagnostics.Process",
        "System.IO.FileInfo",
        "System.Collections.Generic.List`1[[System.Diagnostics.Process, System.Diagnostics.Process]]",
        "Talvoren.Engine.EngineConsole",
        "Game.Tests.Foundation.Serialization.IShape",
        "Game.Tests.Foundation.Serialization.Gadget",
        "-big-square", "big--square", "big-square-",
        42.0,
    };

    [Theory]
    [MemberData(nameof(NotGameDataClasses))]
    public void A_type_tag_naming_anything_but_a_game_data_class_is_reported_and_makes_nothing(object name)
    {
        // StartInfo is a real member of Process, so a tag that got through would have had
        // something to fill.
        var data = Table(("#type", name), ("StartInfo", Table(("FileName", "sh"))));
        var read = S.Deserialize(data, null);
        Assert.IsType<DataTable>(read);
        Assert.Single(_rec.unknownTypes);

        // Where a member of some class must hold it, the plain table is refused as well.
        Assert.ThrowsAny<ArgumentException>(() => S.Deserialize<Holder>(Table(("shape", data))));
    }

    [Fact]
    public void A_type_tag_is_checked_against_where_the_value_goes_before_anything_is_made()
    {
        // The counter is static and outlives a test instance, so it starts from zero here.
        Tripwire.made = 0;
        var data = Table(("#type", typeof(Tripwire).FullName), ("armed", 1.0));

        Assert.ThrowsAny<ArgumentException>(() => S.Deserialize<Holder>(Table(("shape", data))));
        // The target type is an interface this time. The refusal gives back the table without
        // throwing, as there is no member to store it in.
        Assert.IsType<DataTable>(S.Deserialize(data, typeof(IShape)));
        Assert.Equal(0, Tripwire.made);
        Assert.Equal(2, _rec.unknownTypes.Count);
        Assert.Equal((typeof(Tripwire).FullName!,
            "Serializer refused type " + typeof(Tripwire).FullName + " where a " + typeof(Shape).FullName + " belongs"),
            _rec.unknownTypes[0]);

        // Where anything may go, a game data class is made.
        Assert.Equal(1, Assert.IsType<Tripwire>(S.Deserialize(data, null)).armed);
        Assert.Equal(1, Tripwire.made);
    }

    [Fact]
    public void The_games_own_classes_resolve_without_registration_but_test_classes_need_it()
    {
        var bare = new Serializer();
        bare.Initialize();
        var names = new List<string>();
        bare.ErrorOnUnknownTypes = (name, _) => names.Add(name);

        // Only the second lookup may add to names, so the final assertion also proves that this
        // one reported nothing.
        Assert.Equal(typeof(GlobalPrintSettings), bare.FindTypeByName(typeof(GlobalPrintSettings).FullName!, false, true));
        Assert.Null(bare.FindTypeByName(typeof(BigSquare).FullName!, false, true));
        Assert.Equal([typeof(BigSquare).FullName!], names);
    }
}
