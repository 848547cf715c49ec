using System.Text;
using Game.Devkit.Commands.FuzzSaves;

namespace Game.Tests.Devkit;

/// <summary>Damaged copies of a real save either load and play on, or send the game back to its menu with a message.</summary>
public class FuzzSavesTests
{
    private const string PLAN = """
        tower Damage Court
        seed 5
        floors -9..7 1
        unit path-stairs -9 0
        unit closet-electrical 7 1
        run 1 hours
        """;

    private const int COPIES_PER_KIND = 20;

    /// <summary>A game hour for each copy that loads: long enough for every manager to run its hourly work.</summary>
    private const double PLAY_SIM_SECONDS = 60;

    private static readonly Lazy<string> GoodSave = new(BuildGoodSave);

    [Fact]
    public void Copies_of_every_kind_load_and_play_or_are_refused_with_a_message_and_no_file_changes()
    {
        // The save is built in a game of its own, before the fuzzer's game starts.
        var good = GoodSave.Value;
        var outcomes = new List<(DamageKind Kind, FuzzResult Result)>();
        using (var fuzzer = SaveFuzzer.Open())
        {
            foreach (var kind in SaveDamage.Kinds)
            {
                for (var seed = 0; seed < COPIES_PER_KIND; seed++)
                    outcomes.Add((kind, fuzzer.Try(SaveDamage.Make(good, kind, seed), PLAY_SIM_SECONDS)));
            }
            fuzzer.Stop();
        }

        Assert.Empty(outcomes.Where(o => o.Result.Fault != null).Select(o => $"{o.Kind}: {o.Result.Fault}"));
        // Both ways out are taken, so neither the loading nor the refusing is left untried.
        Assert.Contains(outcomes, o => o.Result.Loaded);
        Assert.Contains(outcomes, o => o.Result.Refused);
        Assert.Contains(outcomes, o => o.Kind == DamageKind.CutShort && o.Result.Refused);
    }

    [Fact]
    public void A_copy_is_made_again_from_its_seed_and_differs_from_the_save()
    {
        var good = Encoding.UTF8.GetBytes(GoodSave.Value);
        foreach (var kind in SaveDamage.Kinds)
        {
            var first = SaveDamage.Make(GoodSave.Value, kind, 11);
            Assert.Equal(first, SaveDamage.Make(GoodSave.Value, kind, 11));
            Assert.NotEqual(good, first);
            Assert.NotEqual(first, SaveDamage.Make(GoodSave.Value, kind, 12));
        }
        var cut = SaveDamage.Make(GoodSave.Value, DamageKind.CutShort, 3);
        Assert.Equal(good[..cut.Length], cut);
        var foreign = Encoding.UTF8.GetString(SaveDamage.Make(GoodSave.Value, DamageKind.ForeignType, 3));
        Assert.Contains("#type", foreign);
    }

    [Fact]
    public void The_fuzzer_catches_a_file_written_while_a_copy_plays()
    {
        var good = GoodSave.Value;
        using var fuzzer = SaveFuzzer.Open();
        // The daily autosave writes the tower's own save: a change the fuzzer must see.
        Game.serv!.saveload.player.prefs.game.autosave = true;

        var result = fuzzer.Try(Encoding.UTF8.GetBytes(good), FuzzSavesRunner.DAY_SIM_SECONDS);

        Assert.True(result.Loaded);
        Assert.NotNull(result.Fault);
        Assert.Contains("files changed: saves", result.Fault);
        fuzzer.Stop();
    }

    private static string BuildGoodSave() => File.ReadAllText(TowerCommandTests.Build(PLAN));
}
