/*
 * Specifies how the serializer turns objects into data tables and back, including defaults, type
 * names, conversions, damaged input and cloning. Writing compares an object with a default
 * instance of its class and keeps only the differences; reading starts from a constructed object
 * and overwrites what the data holds. Most tests build a tree by hand or send an object through
 * the recorder, then compare members or the errors collected. The recorder replaces throwing
 * callbacks with lists, so reading can continue past bad data. The test of the default callbacks
 * makes its own serializer for that reason.
 */
using System.Runtime.CompilerServices;
using static Game.Tests.Foundation.Kesl.DataTrees;

namespace Game.Tests.Foundation.Serialization;

public class SerializerTests
{
    /// <summary>
    /// New for each test case, so cached defaults, registered factories and recorded errors do not
    /// leak from one test into another.
    /// </summary>
    private readonly RecordingSerializer _rec = new();
    private Serializer S => _rec.serializer;

    [Fact]
    public void Members_equal_to_a_fresh_object_are_left_out_and_missing_ones_keep_their_constructed_value()
    {
        Assert.Empty(Assert.IsType<DataTable>(S.Serialize(new Plain(), false)));
        Assert.Equal(Table(("#type", typeof(Plain).FullName)), S.Serialize(new Plain(), true) as DataTable);

        // count is assigned its default of 3 and label is null, so neither may appear in the tree.
        var changed = new Plain { label = null, spot = new Spot { y = 4 }, Level = 2, count = 3, weight = 2 };
        var tree = Assert.IsType<DataTable>(S.Serialize(changed, false));
        // A null member is never written; properties come before fields.
        Assert.Equal(["Level", "weight", "spot"], tree.Keys);
        // A struct is compared member by member too: x is still 0 and left out, y is 4 and
        // written.
        Assert.Equal(Table(("y", 4)), tree["spot"] as DataTable);

        var read = S.Deserialize<Plain>(Table(("ratio", 0.25)))!;
        Assert.Equal(("none", 3, 0.25f, 1), (read.label, read.count, read.ratio, read.Level));
        // Serializing Plain above cached its default instance; the overload taking an object looks
        // it up by that object's class, and null gives false.
        Assert.True(S.HasDefaultInstance(typeof(Plain)));
        Assert.True(S.HasDefaultInstance(new Plain()));
        Assert.False(S.HasDefaultInstance((object?)null));
    }

    [Fact]
    public void Every_kind_of_member_survives_a_trip_through_saved_text()
    {
        // Every member set here differs from its constructed default. One that matched would be
        // left out of the text and pass without being read. The value of big needs more than 32
        // bits but is still exact as a double, the type in which numbers come back from text.
        var plain = new Plain
        {
            count = -12, ratio = 1.5f, weight = 2.25, label = "a \"quoted\"\nlabel", mood = Mood.Angry,
            spot = new Spot { x = 3, y = -1 }, flag = true, letter = 'Z', small = 200, big = 1L << 40, maybe = 5, Level = 9,
        };
        var read = _rec.ThroughText(plain)!;
        Assert.Equivalent(plain, read, strict: true);

        var holder = new Holder
        {
            typed = [new Shape { sides = 3 }], loose = [new BigSquare { side = 2 }, "text", 4], numbers = [1, 2],
            array = [new BigSquare { sides = 4 }], counts = new() { ["a"] = 1 }, byNumber = new() { [7] = "seven" },
            raw = Table(("deep", List(Table(("x", 1.0))))), tags = ["x", "y"],
        };
        var back = _rec.ThroughText(holder)!;
        Assert.Equal(3, back.typed![0].sides);
        Assert.Equal(2f, Assert.IsType<BigSquare>(back.loose![0]).side);
        // An untyped list gives no target type for its items, so the int 4 returns as the double
        // 4.0.
        Assert.Equal(new object?[] { "text", 4.0 }, back.loose.Skip(1));
        Assert.Equal([1, 2], back.numbers!);
        Assert.Equal(4, Assert.IsType<BigSquare>(back.array![0]).sides);
        Assert.Equal(1, back.counts!["a"]);
        Assert.Equal("seven", back.byNumber![7]);
        // A raw table member is kept as plain data, nested lists and tables included, and is not
        // turned into an object.
        AssertSame(holder.raw, back.raw);
        Assert.Equal(["x", "y"], back.tags!);
        Assert.Empty(_rec.unknownTypes);
    }

    [Fact]
    public void Type_names_are_written_only_at_the_top_when_asked_and_on_objects_in_untyped_collections()
    {
        var holder = new Holder
        {
            typed = [new BigSquare()], loose = [new BigSquare()], array = [new BigSquare()], shape = new BigSquare(),
        };
        var tree = Assert.IsType<DataTable>(S.Serialize(holder, false));
        var full = typeof(BigSquare).FullName;

        Assert.False(tree.ContainsKey("#type"));
        // A typed list and a class member rely on their declared type, so the BigSquare in them is
        // written without its name and would read back as a Shape.
        Assert.False(((DataTable)((DataList)tree["typed"]!)[0]!).ContainsKey("#type"));
        Assert.False(((DataTable)tree["shape"]!).ContainsKey("#type"));
        Assert.Equal(full, ((DataTable)((DataList)tree["loose"]!)[0]!)["#type"]);
        // An array gets names on its items although its element type is declared, unlike
        // List<Shape>.
        Assert.Equal(full, ((DataTable)((DataList)tree["array"]!)[0]!)["#type"]);

        // An interface member reads back when its data names the class.
        var read = S.Deserialize<Holder>(Table(("anyShape", Table(("#type", full), ("sides", 6.0)))))!;
        Assert.Equal(6, Assert.IsType<BigSquare>(read.anyShape).Sides);
    }

    /// <summary>
    /// The cases rule out other roundings: truncation would turn 3.5 into 3, and rounding halves
    /// away from zero would turn 2.5 into 3.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(-2.5, -2)]
    [InlineData(7.0, 7)]
    public void Numbers_read_into_integers_round_halves_to_the_even_neighbour(double value, int expected) =>
        Assert.Equal(expected, S.Deserialize<Plain>(Table(("count", value)))!.count);

    [Theory]
    [InlineData(2.0)]
    [InlineData("busy")]
    [InlineData("BUSY")]
    [InlineData("Busy")]
    [InlineData("1")]
    public void An_enumeration_is_written_as_its_number_and_read_from_the_number_or_any_case_of_its_name(object data)
    {
        // Busy is second in the enumeration, so it is written as 1; the text "1" is also accepted
        // as that number when reading.
        Assert.Equal(1, Assert.IsType<DataTable>(S.Serialize(new Plain { mood = Mood.Busy }, false))["mood"]);
        // The one numeric case is 2.0, the position of Angry; the text cases all mean Busy.
        Assert.Equal(data is 2.0 ? Mood.Angry : Mood.Busy, S.Deserialize<Plain>(Table(("mood", data)))!.mood);
    }

    /// <summary>
    /// The overflow rows lie outside the target's range: 1e12 is too large for an int and -1 is
    /// below the minimum of a byte. They must fail, not wrap around or be clamped.
    /// </summary>
    public static TheoryData<string, object, Type> BadConversions => new()
    {
        { "count", 1e12, typeof(OverflowException) },
        { "count", "many", typeof(FormatException) },
        { "count", Table(), typeof(InvalidCastException) },
        { "mood", "Furious", typeof(ArgumentException) },
        { "spot", "text", typeof(InvalidCastException) },
        { "small", -1.0, typeof(OverflowException) },
    };

    [Theory]
    [MemberData(nameof(BadConversions))]
    public void A_value_that_cannot_be_converted_fails_for_the_caller_to_handle(string key, object value, Type error) =>
        Assert.Throws(error, () => S.Deserialize<Plain>(Table((key, value))));

    /// <summary>
    /// In the last row the member is an interface and its table has no "#type", so there is no
    /// class to construct. The same member reads well once the data names one.
    /// </summary>
    public static TheoryData<Type, object, Type> FailedConstruction => new()
    {
        { typeof(Brittle), Table(), typeof(ArgumentOutOfRangeException) },
        { typeof(Strict), Table(("Limit", 5.0)), typeof(ArgumentOutOfRangeException) },
        { typeof(NeedsArguments), Table(("size", 1.0)), typeof(InvalidOperationException) },
        { typeof(IShape), Table(), typeof(InvalidOperationException) },
        { typeof(Holder), Table(("anyShape", Table(("Sides", 3.0)))), typeof(InvalidOperationException) },
    };

    [Theory]
    [MemberData(nameof(FailedConstruction))]
    public void A_class_that_cannot_be_made_or_filled_fails_with_its_own_error(Type type, object data, Type error)
    {
        // Assert.Throws demands the exact type, so an exception from a constructor or setter must
        // arrive as itself and not inside a TargetInvocationException.
        var failure = Assert.Throws(error, () => S.Deserialize(data, type));
        if (error == typeof(InvalidOperationException))
            Assert.Contains("no public constructor without arguments", failure.Message);
    }

    [Fact]
    public void A_class_whose_default_instance_cannot_be_made_cannot_be_written()
    {
        // GetUninitializedObject skips the constructor, the only way to have a Brittle to pass in.
        // The failure then comes from making the default instance that it would be compared with.
        Assert.Throws<ArgumentOutOfRangeException>(() => S.Serialize(RuntimeHelpers.GetUninitializedObject(typeof(Brittle)), false));
        Assert.Throws<InvalidOperationException>(() => S.Serialize(new NeedsArguments(2), false));
        // A factory stands in for the missing constructor.
        S.RegisterFactory(typeof(NeedsArguments), () => new NeedsArguments(0));
        // The factory's default has size 0, so the 2 counts as a difference and is written.
        Assert.Equal(Table(("size", 2)), S.Serialize(new NeedsArguments(2), false) as DataTable);
    }

    [Fact]
    public void Text_and_number_conversions_ignore_a_german_locale()
    {
        // German uses a comma as the decimal separator, so a conversion that followed the current
        // culture would misread "2.5" and produce "0,75". Disposal at the end of the test ends the
        // override.
        using var _ = new GermanCulture();
        var read = S.Deserialize<Plain>(Table(("ratio", "2.5"), ("label", 0.75), ("flag", "TRUE"), ("weight", "1000")))!;
        Assert.Equal((2.5f, "0.75", true, 1000.0), (read.ratio, read.label, read.flag, read.weight));
        Assert.Equal("{ratio 0.25}", KESL.Print(S.Serialize(new Plain { ratio = 0.25f }, false)));
    }

    [Fact]
    public void Keys_the_class_lacks_and_non_tables_for_classes_go_to_the_spurious_data_callback()
    {
        // "#type" is no member of Plain either, yet only "bogus" is reported.
        var read = S.Deserialize<Plain>(Table(("#type", typeof(Plain).FullName), ("bogus", 1.0), ("count", 8.0)))!;
        Assert.Equal(8, read.count);
        Assert.Equal([("bogus", "Deserializer found key in data but not in class, key=bogus, class=" + typeof(Plain).FullName)],
            _rec.spurious);

        var holder = S.Deserialize<Holder>(Table(("shape", List(1.0))))!;
        // The list cannot fill a Shape, but a constructed one is still assigned, so the member
        // holds its default name and not null. The report has an empty key because no single key
        // is at fault.
        Assert.Equal("shape", holder.shape!.name);
        Assert.Equal(("", "Deserializer can't populate class or struct from a non-hashtable"), _rec.spurious[1]);
    }

    [Fact]
    public void The_wrong_kind_of_collection_is_reported_and_the_member_keeps_its_constructed_value()
    {
        var read = S.Deserialize<Holder>(Table(("typed", Table(("a", 1.0))), ("counts", List(1.0)), ("array", Table())))!;
        Assert.Null(read.typed);
        Assert.Null(read.counts);
        Assert.Null(read.array);
        // The table given for the array counts as the third report; a wrong collection is reported
        // once and reading goes on with the next key.
        Assert.Equal(3, _rec.collections.Count);
        Assert.StartsWith("Deserializer found value where ArrayList expected: ", _rec.collections[0]);
        Assert.StartsWith("Deserializer found value where Hashtable expected: ", _rec.collections[1]);
        // Scalars are converted before collections are considered.
        Assert.Throws<InvalidCastException>(() => S.Deserialize<Holder>(Table(("typed", 5.0))));

        // A damaged save: a section replaced by a collection of the other kind, or by null, leaves no hole.
        var stocked = S.Deserialize<Stocked>(Table(("typed", Table(("x", 1.0))), ("counts", List(1.0, "two")),
            ("numbers", Table()), ("shape", null), ("count", null)))!;
        Assert.Equal(1, Assert.Single(stocked.typed).sides);
        Assert.Equal(1, stocked.counts["kept"]);
        Assert.Equal([5], stocked.numbers);
        Assert.Equal(2, stocked.shape.sides);
        Assert.Equal(3, stocked.count);
        // Three more than before, for typed, counts and numbers. The nulls for shape and count
        // leave the constructed values in place without a report.
        Assert.Equal(6, _rec.collections.Count);
    }

    [Fact]
    public void Saved_parts_whose_sections_were_damaged_stay_usable()
    {
        // The tower's ratings given a list, and a person's thoughts given a table: both once loaded as null and
        // failed at the next rating or thought.
        var score = S.Deserialize<global::Game.Session.Sim.TowerScore>(Table(("scores", List(1.0, "two"))))!;
        score.SetScore("dining", 0.5f);
        Assert.Equal(0.5f, score.GetScore("dining"));

        var peep = S.Deserialize<global::Game.Session.Entities.PeepData>(Table(("log", Table(("x", 1.0))), ("happiness", null)))!;
        // Works only if log and happiness still hold the objects made by the constructor, since
        // the data offered a table for one and null for the other.
        peep.AddThought(default, 0.2f, 10);
        Assert.Single(peep.log);
        Assert.Equal(0.2f, peep.happiness.goal);
    }

    [Fact]
    public void The_default_callbacks_throw_and_a_null_can_be_reported()
    {
        // Does not use the recorder, whose callbacks would hide the default ones. The default
        // callbacks join key and message with a space, as the expected texts show.
        var plain = new Serializer();
        plain.Initialize();
        var error = Assert.Throws<Exception>(() => plain.Deserialize<Plain>(Table(("bogus", 1.0))));
        Assert.StartsWith("bogus Deserializer found key in data but not in class", error.Message);
        Assert.Equal("NoSuchThing Serializer could not find type information for NoSuchThing",
            Assert.Throws<Exception>(() => plain.Deserialize(Table(("#type", "NoSuchThing")), null)).Message);

        var nulls = new List<string>();
        plain.ErrorOnSerializingNull = nulls.Add;
        // Null serializes to null even when the callback returns normally; the callback only
        // reports it.
        Assert.Null(plain.Serialize(null, false));
        Assert.Equal(["Serializer encountered an unexpected null"], nulls);
    }

    [Fact]
    public void A_clone_is_a_deep_copy_that_keeps_the_runtime_class()
    {
        var original = new Holder { loose = [new BigSquare { side = 3 }], shape = new BigSquare(), tags = ["a"] };
        var copy = S.Clone(original)!;
        copy.tags!.Add("b");
        Assert.Equal(3f, Assert.IsType<BigSquare>(copy.loose![0]).side);
        // The item in the list must be a new object, or a change to the copy would reach the
        // original.
        Assert.NotSame(original.loose![0], copy.loose[0]);
        Assert.Equal(["a"], original.tags);
        // Members carry no class name, so a member comes back as its declared class.
        Assert.IsType<Shape>(copy.shape);

        // The static type is Shape on purpose: the clone follows the runtime class, even when the
        // base class is passed explicitly. That holds for the top object, while a member declared
        // as a concrete class falls back to its declared type, as above.
        Shape asBase = new BigSquare { side = 4 };
        Assert.IsType<BigSquare>(S.Clone(asBase));
        Assert.IsType<BigSquare>(S.Clone(asBase, typeof(Shape)));
    }

    [Fact]
    public void Values_held_through_an_interface_or_abstract_class_clone_and_read_back_with_their_class()
    {
        var book = new RuleBook
        {
            shapes = [new BigSquare { side = 2 }],
            rules = [new MinimumRule { minimum = 3, weight = 1 }],
            first = new MinimumRule { minimum = 7 },
            favourite = new BigSquare { side = 5 },
        };

        // Both routes are checked with the same assertions: cloning, and printing to text followed
        // by parsing.
        var copy = S.Clone(book)!;
        var read = _rec.ThroughText(book)!;

        foreach (var result in new[] { copy, read })
        {
            Assert.Equal(2f, Assert.IsType<BigSquare>(Assert.Single(result.shapes!)).side);
            var rule = Assert.IsType<MinimumRule>(Assert.Single(result.rules!));
            // weight is declared on the abstract base and minimum on the subclass, so this covers
            // inherited fields as well.
            Assert.Equal((3, 1), (rule.minimum, rule.weight));
            Assert.Equal(7, Assert.IsType<MinimumRule>(result.first).minimum);
            Assert.Equal(5f, Assert.IsType<BigSquare>(result.favourite).side);
        }
        // An unresolved class name or an unexpected "#type" key would be recorded here and not
        // thrown, so the lists have to be checked.
        Assert.Empty(_rec.unknownTypes);
        Assert.Empty(_rec.spurious);
    }

    [Fact]
    public void Registered_factories_make_instances_and_defaults_until_removed()
    {
        var made = 0;
        S.RegisterFactory(typeof(Shape), () => { made++; return new Shape { name = "factory" }; });
        Assert.Equal("factory", S.Deserialize<Shape>(Table())!.name);
        // The factory's instance is the default, so its name is left out.
        Assert.False(Assert.IsType<DataTable>(S.Serialize(new Shape { name = "factory" }, false)).ContainsKey("name"));
        // One call made the object that was read and one made the default used for writing. The
        // Shape built by the test itself does not pass through the factory.
        Assert.Equal(2, made);

        S.UnregisterFactory(typeof(Shape));
        Assert.Equal("shape", S.Deserialize<Shape>(Table())!.name);
        // Reading after removal uses the constructor again, so the count does not move.
        Assert.Equal(2, made);
    }

    [Fact]
    public void Release_forgets_the_defaults_and_an_object_that_holds_itself_fails_cleanly()
    {
        S.Serialize(new Plain(), false);
        S.Release();
        // The first Serialize call cached the default for Plain, so a false here shows that
        // Release dropped it.
        Assert.False(S.HasDefaultInstance(typeof(Plain)));

        var loop = new Link();
        loop.next = loop;
        // A cycle has to end in an exception the caller can catch, since unbounded recursion would
        // overflow the stack and end the process.
        Assert.Throws<InvalidOperationException>(() => S.Serialize(loop, false));
        // A finite chain is still allowed. The inner Link equals its default and becomes an empty
        // table, but next is written because it is not null as in a fresh Link.
        Assert.Equal(Table(("next", Table())), S.Serialize(new Link { next = new Link() }, false));
    }
}
