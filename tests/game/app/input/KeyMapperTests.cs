/*
 * Checks the key mapper, whose rows tie an action to a main key and an alternative key. The tests
 * pin the default rows, load stored rows over them, send a mapping through the serializer and KESL
 * text and back, and remap keys in a running game through ModifyMapping. The last test ties the
 * engine's keys to their stored numbers in both directions.
 */
namespace Game.Tests.App;

public class KeyMapperTests
{
    private static readonly KeyMappingTuple UpOnArrow = new(KeyAction.CameraUp, KeyCode.UpArrow, KeyCode.None);

    [Fact]
    public void The_defaults_keep_their_stored_order_and_give_the_unmapped_actions_F1_Home_and_F5()
    {
        var rows = KeyMapper.DEFAULT_MAPPINGS;

        Assert.Equal(18, rows.Count);
        Assert.Equal(new KeyMappingTuple(KeyAction.SpeedPauseToggle, KeyCode.Space, KeyCode.BackQuote), rows[0]);
        Assert.Equal(new KeyMappingTuple(KeyAction.CameraUp, KeyCode.W, KeyCode.None), rows[5]);
        Assert.Equal(new KeyMappingTuple(KeyAction.CameraZoomInSnap, KeyCode.Equals, KeyCode.KeypadPlus), rows[14]);
        Assert.Equal(
            [(KeyAction.HideUI, KeyCode.F1), (KeyAction.ShowGround, KeyCode.Home), (KeyAction.Quicksave, KeyCode.F5)],
            rows.Skip(15).Select(r => (r.action, r.mainkey)));
        Assert.Equal(rows.Count, rows.Select(r => r.action).Distinct().Count());
    }

    [Fact]
    public void A_stored_mapping_changes_only_its_own_rows_and_ignores_actions_without_one()
    {
        var stored = new KeyMapper { mappings = [UpOnArrow, new(KeyAction.None, KeyCode.F9, KeyCode.None)] };
        var active = new KeyMapper();

        active.LoadFrom(stored);

        // The stored row replaces row 5, CameraUp, in place, and the other 17 keep their defaults;
        // the row for None is dropped because the mapper has no row for that action.
        Assert.Equal(KeyMapper.DEFAULT_MAPPINGS.Select((row, i) => i == 5 ? UpOnArrow : row), active.mappings);
        Assert.False(active.IsSameAsDefaults());
        Assert.Null(active.FindMapping(KeyAction.None));
    }

    [Fact]
    public void A_mapping_survives_the_preferences_file_with_its_numbers()
    {
        var serializer = new Serializer();
        var mapper = new KeyMapper();
        mapper.UpdateMapping(UpOnArrow);
        mapper.UpdateMapping(new KeyMappingTuple(KeyAction.SpeedFast, KeyCode.Alpha2, KeyCode.Keypad2));

        var text = KESL.Print(serializer.Serialize(mapper.Clone(), false), compressed: false);
        var read = serializer.Deserialize<KeyMapper>(KESL.Parse(text))!;
        var active = new KeyMapper();
        active.LoadFrom(read);

        Assert.Equal(mapper.mappings, active.mappings);
        // The raw numbers are checked too, because renumbering an enum would survive the round
        // trip above and yet change the meaning of files already written.
        var rows = (DataList)((DataTable)KESL.Parse(text)!)["mappings"]!;
        var upRow = rows.Cast<DataTable>().Single(r => Convert.ToInt32(r["action"]) == 20);
        Assert.Equal(273, Convert.ToInt32(upRow["mainkey"]));
    }

    [Fact]
    public void A_mapping_changed_and_changed_back_is_the_defaults_again_and_keys_follow_it()
    {
        using var game = GameDriver.Start();
        var keyboard = Game.serv!.keyboard;
        // The binding names the action, not a key, and is registered before the remap, so it has
        // to follow a later change of key.
        var handler = new KeyHandlerFixture(KeyboardHandler.Priority.LowKeyboardShortcuts, KeyboardHandler.Fallthrough.Always)
            .Bind(KeyAction.SpeedPauseToggle, "pause").Register();

        keyboard.ModifyMapping(KeyAction.SpeedPauseToggle, mainkey: KeyCode.P);
        // No alternative key was passed, so BackQuote stays.
        Assert.Equal(new KeyMappingTuple(KeyAction.SpeedPauseToggle, KeyCode.P, KeyCode.BackQuote),
            keyboard.keymapper.FindMapping(KeyAction.SpeedPauseToggle));
        Assert.False(keyboard.keymapper.IsSameAsDefaults());
        game.Host.Tap(Key.Space);
        game.Step();
        game.Host.Tap(Key.P);
        game.Step();
        // Space and P were both tapped, but one call is due: P has taken the place of Space.
        Assert.Equal(1, handler.Calls("pause"));

        keyboard.ModifyMapping(KeyAction.SpeedPauseToggle, mainkey: KeyCode.Space);
        Assert.True(keyboard.keymapper.IsSameAsDefaults());
    }

    [Fact]
    public void Remapping_an_action_without_a_row_is_an_error_that_changes_nothing()
    {
        using var game = GameDriver.Start();
        game.Expect("Missing key action: None");

        Game.serv!.keyboard.ModifyMapping(KeyAction.None, KeyCode.X, KeyCode.Y);

        Assert.Contains(game.Log, e => e.Level == ConsoleLevel.Error && e.Text == "Missing key action: None");
        Assert.True(Game.serv.keyboard.keymapper.IsSameAsDefaults());
    }

    [Fact]
    public void Every_key_the_engine_knows_has_a_stored_number_that_leads_back_to_it()
    {
        // A key added to the engine's enum fails here until KeyCodes has a number for it.
        foreach (var key in Enum.GetValues<Key>().Where(k => k != Key.None))
        {
            var code = KeyCodes.ToKeyCode(key);
            Assert.NotEqual(KeyCode.None, code);
            Assert.Equal(key, KeyCodes.ToKey(code));
        }
        // A number that belongs to no key must give None, not a throw.
        Assert.Equal(Key.None, KeyCodes.ToKey((KeyCode)9999));
    }
}
