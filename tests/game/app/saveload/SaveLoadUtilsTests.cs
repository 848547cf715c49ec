/*
 * Covers the helpers that gather an object's savable members into a table, hand such tables back,
 * read one key into a type and derive an autosave id. Part notes what it was given, and Owner
 * mixes parts with a null and a plain string to show which members are picked.
 */
namespace Game.Tests.App.Saveload;

public class SaveLoadUtilsTests
{
    private sealed class Part(string name) : ISaveLoadProvider
    {
        /// <summary>
        /// Stays null until Load runs, which lets a test tell a skipped part from a loaded one.
        /// </summary>
        public DataTable? loaded;

        public DataTable Save() => new() { ["part"] = name };

        public void Load(DataTable data) => loaded = data;
    }

    private sealed class Owner
    {
        public Part? first = new("first");
        public string notAPart = "text";
        public Part? missing = null;
        public Part? second = new("second");
        public Part? third = new("third");
    }

    [Fact]
    public void Parts_are_saved_by_member_name_in_order_and_absent_ones_are_left_out()
    {
        var table = SaveLoadUtils.SaveMembersByName(new Owner());

        // Five fields give three keys: the string is no ISaveLoadProvider and the null part has
        // nothing to save. The order is that of declaration.
        Assert.Equal(["first", "second", "third"], table.Keys);
        Assert.Equal("second", ((DataTable)table["second"]!)["part"]);
    }

    [Fact]
    public void Only_parts_with_a_table_under_their_name_are_loaded()
    {
        var owner = new Owner();
        var firstData = new DataTable { ["x"] = 1.0 };

        SaveLoadUtils.LoadMembersByName(owner, new DataTable { ["first"] = firstData, ["second"] = "not a table" });

        // The part receives the very table stored under its name. The second part is skipped
        // because its entry is a string, the third because it has no entry.
        Assert.Same(firstData, owner.first!.loaded);
        Assert.Null(owner.second!.loaded);
        Assert.Null(owner.third!.loaded);
    }

    [Fact]
    public void A_single_key_is_read_into_its_type_only_when_present()
    {
        using var game = GameDriver.Start();
        var data = new DataTable { ["stats"] = new DataTable { ["uuid"] = "0badf00d", ["session"] = 4.0 } };
        var read = new List<UserStats>();

        SaveLoadUtils.DeserializeSingleKey<UserStats>(data, "stats", read.Add);
        SaveLoadUtils.DeserializeSingleKey<UserStats>(data, "absent", read.Add);

        // The callback runs only for the key that exists, so two calls leave one item.
        var stats = Assert.Single(read);
        Assert.Equal(("0badf00d", 4), (stats.uuid, stats.session));
    }

    /// <summary>
    /// With no scenario id, the building name is normalised like a save id. With neither there is
    /// no autosave id, and the result is null.
    /// </summary>
    [Theory]
    [InlineData(null, "Ann's Tower: 2.0", "Ann's Tower_ 2_0")]
    [InlineData(null, null, null)]
    public void Autosave_names_come_from_the_building_unless_the_game_is_a_scenario(
        string? scenarioid, string? bldgname, string? expected)
    {
        using var game = GameDriver.Start();
        var config = new ScenarioConfig { scenarioid = scenarioid, bldgname = bldgname };
        Assert.Equal(expected, SaveLoadUtils.GenerateAutosaveID(config));
    }
}
