namespace Talvoren.Baker.Tests;

public class DataJoinTests
{
    [Fact]
    public void Split_files_join_into_one_table_with_lists_and_tables_merged_in_file_order()
    {
        using var content = new TempContent([
            // Brackets and semicolons inside strings and comments must not confuse the join.
            ("data/Entities/b-shops.scm", "entities [\n  {name \"shop]\" tags ['a;b']} ; a comment with a {\n]\n"),
            ("data/Entities/a-offices.scm", "version 3\nentities [{name office}]\nlayouts {office {w 2}}\n"),
            ("data/Entities/c-more.scm", "; nothing but entries of the layouts table\nlayouts {\n  shop {w 3}\n}\n"),
            ("data/Scenarios/Start/s.scm", "name \"harbour\"\n"),
        ]);
        var output = content.Bake();

        Assert.Equal(
            "{\nversion 3\nentities [\n{name office}\n\n  {name \"shop]\" tags ['a;b']} ; a comment with a {\n\n]\n" +
            "layouts {\noffice {w 2}\n\n  shop {w 3}\n\n}\n}\n",
            File.ReadAllText(Path.Combine(output, "Data", "Entities.scm")));
        Assert.Equal("{\nname \"harbour\"\n}\n", File.ReadAllText(Path.Combine(output, "Data", "Scenarios", "Start.scm")));
    }
}
