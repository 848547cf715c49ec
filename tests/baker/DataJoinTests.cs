/*
 * Checks how split data files and ready-made save files reach the output's Data folder. Files in a
 * folder under data are joined into one file named after that folder, while files under saves are
 * copied byte for byte to the same relative place. Both kinds can land in one output folder, so
 * the second test also forces two of them onto one name and expects the bake to refuse.
 */
namespace Talvoren.Baker.Tests;

public class DataJoinTests
{
    [Fact]
    public void Split_files_join_into_one_table_with_lists_and_tables_merged_in_file_order()
    {
        // The files are listed b, a, c, while the expected text has them a, b, c: the join goes by
        // name, not by the order of writing.
        using var content = new TempContent([
            // Brackets and semicolons inside strings and comments must not confuse the join.
            ("data/Entities/b-shops.scm", "entities [\n  {name \"shop]\" tags ['a;b']} ; a comment with a {\n]\n"),
            ("data/Entities/a-offices.scm", "version 3\nentities [{name office}]\nlayouts {office {w 2}}\n"),
            ("data/Entities/c-more.scm", "; nothing but entries of the layouts table\nlayouts {\n  shop {w 3}\n}\n"),
            ("data/Scenarios/Start/s.scm", "name \"harbour\"\n"),
        ]);
        var output = content.Bake();

        // entities gets one pair of brackets around the items of a and b, layouts one pair of
        // braces around the entries of a and c, and the whole is wrapped in braces.
        Assert.Equal(
            "{\nversion 3\nentities [\n{name office}\n\n  {name \"shop]\" tags ['a;b']} ; a comment with a {\n\n]\n" +
            "layouts {\noffice {w 2}\n\n  shop {w 3}\n\n}\n}\n",
            File.ReadAllText(Path.Combine(output, "Data", "Entities.scm")));
        Assert.Equal("{\nname \"harbour\"\n}\n", File.ReadAllText(Path.Combine(output, "Data", "Scenarios", "Start.scm")));
    }

    [Fact]
    public void Start_files_ship_unchanged_beside_the_joined_data_and_one_that_collides_with_it_fails_the_bake()
    {
        // A save is not a split file: its braces, comments and odd bytes go through untouched.
        const string save = "{scenario {scenarioid harbour tutorial true}} ; kept\n";
        // 0xff cannot occur in UTF-8, so these bytes would come out changed if the copy went
        // through text.
        byte[] picture = [0x89, 0x50, 0x4e, 0x47, 0x00, 0xff];
        using var content = new TempContent([
            ("data/Scenarios/ScenarioDefinitions/a.scm", "displayorder [harbour]\n"),
            ("saves/Scenarios/harbour.scm", save),
            ("saves/Tutorial/camera.scm", "{scenario {tutorial true}}"),
        ]);
        File.WriteAllBytes(Path.Combine(content.Content, "saves", "Scenarios", "harbour.png"), picture);
        var output = content.Bake();

        Assert.Equal(save, File.ReadAllText(Path.Combine(output, "Data", "Scenarios", "harbour.scm")));
        Assert.Equal(picture, File.ReadAllBytes(Path.Combine(output, "Data", "Scenarios", "harbour.png")));
        Assert.True(File.Exists(Path.Combine(output, "Data", "Tutorial", "camera.scm")));
        Assert.True(File.Exists(Path.Combine(output, "Data", "Scenarios", "ScenarioDefinitions.scm")));

        Directory.CreateDirectory(Path.Combine(content.Content, "saves", "Scenarios"));
        // The folder data/Scenarios/ScenarioDefinitions already joins into an output file of this
        // name.
        File.WriteAllText(Path.Combine(content.Content, "saves", "Scenarios", "ScenarioDefinitions.scm"), "{}");
        var e = Assert.Throws<BakeException>(() => content.Bake("again"));
        Assert.Contains("content/saves/Scenarios/ScenarioDefinitions.scm: ships as Data/Scenarios/ScenarioDefinitions.scm", e.Message);
    }
}
