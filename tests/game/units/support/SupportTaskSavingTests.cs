/*
 * Checks that support tasks survive a save and that bad entries in a save do not become tasks.
 * Save writes a list for a kind with waiting tasks, a list of the held tasks, and a table with the
 * daily counts and the renovation setting; Load reads these back in place of what the manager
 * held. The first two tests load from KESL text and the last one hands the saved table over
 * directly. All of them then ask the manager itself what it now holds.
 */
using TaskStatus = Game.Session.Sim.TaskStatus;

namespace Game.Tests.Units.Support;

public class SupportTaskSavingTests
{
    [Fact]
    public void Queues_and_held_tasks_are_saved_in_order_by_kind_name_and_come_back_the_same()
    {
        using var staff = new StaffGame();
        var support = staff.Support;
        var (a, b, c) = (staff.Create("st-office"), staff.Create("st-office"), staff.Create("st-office"));
        var builder = staff.Worker("st-builder");
        support.AddNewTask(SupportTaskType.TaskBuild, c.id, 2);
        support.AddNewTask(SupportTaskType.TaskRepair, a.id, 1);
        support.AddNewTask(SupportTaskType.TaskRepair, b.id, 1.5f);
        // Taking the only build empties that queue, which is why the save below has no list for
        // builds.
        support.AssignWaitingTask([SupportTaskType.TaskBuild], builder.id);
        support.SetAutoRenovate(true);

        var saved = support.Save();
        Assert.Equal(["taskrepair", SupportTaskManager.ASSIGNED_KEY, SupportTaskManager.DATA_KEY], saved.Keys);
        var repairs = (DataList)saved["taskrepair"]!;
        Assert.Equal(2, repairs.Count);
        // Durations are saved in seconds: 1 becomes 60 and 1.5 becomes 90.
        foreach (var (item, target, seconds) in new[] { (repairs[0], a.id, 60.0), (repairs[1], b.id, 90.0) })
        {
            var table = (DataTable)item!;
            // A field at 0 is left out, so a waiting task carries no worker.
            Assert.Equal(["#type", "type", "targetid", "durationsec"], table.Keys);
            Assert.Equal(("Game.Session.Sim.SupportTask", 1, target), ((string)table["#type"]!, (int)table["type"]!, (int)table["targetid"]!));
            Assert.Equal(seconds, Convert.ToDouble(table["durationsec"]), 3);
        }
        var held = (DataTable)((DataList)saved[SupportTaskManager.ASSIGNED_KEY]!).Single()!;
        // 2 is the number of the build kind, as 1 is that of the repairs above. Unlike a waiting
        // task, a held one names its worker.
        Assert.Equal((2, c.id, builder.id), ((int)held["type"]!, (int)held["targetid"]!, (int)held["workerid"]!));
        var history = (DataTable)saved[SupportTaskManager.DATA_KEY]!;
        Assert.Equal(["today", "yesterday", "autorenovate"], history.Keys);
        // The counts are a list indexed by kind number: nothing at 0, two repairs at 1, one build
        // at 2.
        Assert.Equal("[0 2 1]", KESL.Print(((DataTable)history["today"]!)["added"]));

        // Through the text of a save, into a manager that holds other tasks: what the save names replaces them.
        var text = KESL.Print(saved);
        // These changes would show through if loading merged instead of replacing: the build of c
        // waits again, the repairs become [a, b, c] and the setting is off.
        support.UnassignTask(builder.id);
        support.AddNewTask(SupportTaskType.TaskRepair, c.id, 1);
        support.SetAutoRenovate(false);
        support.Load((DataTable)KESL.Parse(text)!);
        Assert.Equal([a.id, b.id], staff.Queue(SupportTaskType.TaskRepair));
        Assert.Equal(c.id, support.GetAssignedTaskUnsafe(builder.id)!.targetid);
        Assert.True(support.IsTargetTaskAssigned(SupportTaskType.None, c.id));
        Assert.True(support.data.autorenovate);
        // The repair posted after the save had raised this count to 3; the saved 2 is back.
        Assert.Equal(2, support.data.today.GetCount(TaskStatus.Added, SupportTaskType.TaskRepair));
        // No build was waiting in the save: the task given back meanwhile goes, as the save holds it as taken.
        Assert.Empty(staff.Queue(SupportTaskType.TaskBuild));
        Assert.Equal(KESL.Print(saved[SupportTaskManager.ASSIGNED_KEY]), KESL.Print(support.Save()[SupportTaskManager.ASSIGNED_KEY]));
    }

    [Fact]
    public void Items_that_are_not_tasks_or_whose_kind_has_no_slot_are_skipped_with_a_warning()
    {
        using var staff = new StaffGame();
        var support = staff.Support;
        var unit = staff.Create("st-office");
        // The tag that marks a table as a task. An item below that lacks it is refused even though
        // its fields fit.
        const string task = "\"#type\" \"Game.Session.Sim.SupportTask\"";
        support.Load((DataTable)KESL.Parse(
            "{taskrepair [{" + task + " type 1 targetid " + unit.id + "} {" + task + " type 2000000000 targetid 5}"
            + " {" + task + " type -1 targetid 6} {type 1 targetid 7} 12]"
            + " none [{" + task + " targetid 8}]"
            + " _assigned [{" + task + " type 2 targetid 9 workerid 40} {" + task + " type 900 targetid 9 workerid 41}"
            + " {type 2 targetid 9 workerid 42}]}")!);

        Assert.Equal([unit.id], staff.Queue(SupportTaskType.TaskRepair));
        Assert.False(support.IsTargetTaskWaiting(SupportTaskType.None, 8));
        // Four entries of the repair list are bad: the kinds 2000000000 and -1, the table without
        // a tag, and the bare 12. In the held list it is kind 900 and the untagged table.
        Assert.Equal(4, staff.Logged("Unexpected queued task object: ").Count);
        Assert.Equal(2, staff.Logged("Unexpected assigned task object: ").Count);
        Assert.True(support.HasAssignedTask(40));
        Assert.False(support.HasAssignedTask(41) || support.HasAssignedTask(42));

        // Nothing read from the file can make a count list grow past the kinds there are.
        var worker = staff.Worker("st-handyman");
        support.AssignWaitingTask([SupportTaskType.TaskRepair], worker.id);
        support.FinishClaimedTask(worker, success: true, retry: false);
        // Counts are stored by kind number, so counting one task of kind 2000000000 would stretch
        // a list to that length. Finishing a real repair first makes sure that counting has taken
        // place after the load.
        Assert.All(new[] { TaskStatus.Added, TaskStatus.Completed },
            s => Assert.True(support.data.today.GetHistory(s).Count <= (int)SupportTaskType.TOTAL_TYPES));
    }

    [Fact]
    public void Kinds_without_a_name_are_saved_under_their_number_and_read_back()
    {
        using var staff = new StaffGame();
        var support = staff.Support;
        var unit = staff.Create("st-office");
        // 44 has a name and 77 has none, yet both are accepted. TOTAL_TYPES is 80 and is refused,
        // with its number in the warning.
        support.AddNewTask((SupportTaskType)44, unit.id, 1);
        support.AddNewTask((SupportTaskType)77, unit.id, 1);
        support.AddNewTask(SupportTaskType.TOTAL_TYPES, unit.id, 1);
        Assert.Single(staff.Logged("Support task of unknown kind 80"));

        var saved = support.Save();
        // Only the first two keys are compared, because the lists of the kinds come before the
        // other entries of the save.
        Assert.Equal(["servicelaundry", "77"], saved.Keys.Take(2));
        support.Load(new DataTable());
        support.Load(saved);
        Assert.True(support.IsTargetTaskWaiting((SupportTaskType)77, unit.id));
        Assert.Equal(("ui.needs.servicelaundry", "ui.descr.taskrepair"),
            (SupportTaskUtil.GetExplanationStringKey((SupportTaskType)44), SupportTaskUtil.GetDescStringKey(SupportTaskType.TaskRepair)));
        // A kind without a name gives null here, and its saved key above is the plain number.
        Assert.Null(SupportTaskUtil.EnumToString((SupportTaskType)77));
    }
}
