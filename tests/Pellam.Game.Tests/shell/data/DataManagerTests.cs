/*
 * Checks how DataManager orders its phases and how it refuses wrong calls. It needs no game host:
 * Probe objects write their init and shutdown into the shared list "calls", whose order is then
 * compared.
 */
namespace Pellam.Game.Tests;

public sealed class DataManagerTests
{
    readonly DataManager manager = new();
    readonly List<string> calls = [];

    [Fact]
    public void Phases_run_by_priority_then_in_order_of_arrival_and_shutdown_runs_backwards()
    {
        // Priority 5 puts Int64 ahead although it arrives second; Int32 and Byte share the default
        // and keep their order of arrival. Shutdown is the exact reverse and empties the manager.
        manager.AddData(new Probe<int>(calls));
        manager.AddData(new Probe<long>(calls), priority: 5);
        manager.AddData(new Probe<byte>(calls));

        manager.InitAllData();
        manager.Shutdown();

        Assert.Equal(["init Int64", "init Int32", "init Byte", "end Byte", "end Int32", "end Int64"], calls);
        Assert.Equal(0, manager.DataCount);
    }

    [Fact]
    public void Misuse_is_refused_and_changes_nothing()
    {
        manager.AddData<DataScene>();
        (Action Misuse, string Message)[] cases =
        [
            (() => manager.AddData(null), "Can not add null data"),
            (() => manager.AddData(new DataScene()), "Data Type 'Pellam.DataScene' is already exist."),
            (() => manager.AddData<DataBase>(), "Can not create data 'Pellam.DataBase'."),
            (() => manager.RemoveData(new DataScene()), "Data 'Pellam.DataScene' is not the same instance."),
            (() => manager.GetData<DataSound>(), "Data Type 'Pellam.DataSound' is not exist."),
            (() => manager.GetData(""), "Param data name invaild."),
        ];

        Assert.All(cases, test => Assert.Equal(test.Message, Assert.Throws<FrameworkException>(test.Misuse).Message));
        // After all the refused calls, the one object added at the start is still the only one. It
        // is found by its full type name, not by the short one.
        Assert.Same(manager.GetData("Pellam.DataScene"), Assert.Single(manager.GetAllData()));
        Assert.Null(manager.GetData("DataScene"));
    }

    /// <summary>
    /// The manager takes one object of each type, so the type argument is there to make several
    /// distinct types out of one class.
    /// </summary>
    sealed class Probe<T>(List<string> calls) : DataBase
    {
        protected override void OnInit() => calls.Add($"init {typeof(T).Name}");

        protected override void OnShutdown() => calls.Add($"end {typeof(T).Name}");
    }
}
