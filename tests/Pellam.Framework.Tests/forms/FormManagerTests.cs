/*
 * Checks how forms are opened, updated, covered and closed. Opening returns a serial id at once,
 * while the form itself appears in a later host.Step. The constructor registers templates A and B,
 * whose Form reports each callback to the shared list steps, and the tests compare that list to
 * see the order of calls.
 */
namespace Pellam.Framework.Tests;

public sealed class FormManagerTests : IDisposable
{
    readonly FrameworkHost host = new();
    readonly List<string> steps = [];

    public FormManagerTests()
    {
        foreach (var name in new[] { "A", "B" })
            Blueprints.RegisterTemplate(name, () => new SceneObject(name).With(new Form { Report = Record }));
    }

    FormManager Forms => host.Module<FormManager>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_form_that_is_opening_or_open_is_not_opened_again()
    {
        var id = Forms.Open("A", FrameworkHost.Group, "data");
        // The first request is still waiting, so its id comes back; the .template ending makes no
        // difference to the name. After the step the open form is found the same way.
        Assert.Equal(id, Forms.Open("A.template", FrameworkHost.Group));
        host.Step();
        Assert.Equal(id, Forms.Open("A", FrameworkHost.Group));
        var form = Assert.Single(Forms.OpenForms);

        form.Close();
        // The form is closed twice, by itself and by id, yet only one close may be reported.
        Forms.Close(id);
        host.Step();

        Assert.Equal(["A init", "A open data", "A update", "A close"], steps);
        Assert.False(form.Exists());
        // A closed form counts as gone, so opening it again gives a new id.
        Assert.NotEqual(id, Forms.Open("A", FrameworkHost.Group));
    }

    [Fact]
    public void Forms_that_are_missing_or_called_off_report_a_failure()
    {
        var failed = host.Collect((FormFailedEventArgs e) => e.SerialId);
        var calledOff = Forms.Open("A", FrameworkHost.Group);
        // The form is called off before any step, so it reports a failure and none of its
        // callbacks run.
        Forms.CloseAll();
        var missing = Forms.Open("Nowhere", FrameworkHost.Group);
        // The failures arrive as events through the queue, which need steps of their own to be
        // delivered.
        host.Step(2);
        host.TakeErrors();

        Assert.Equal([calledOff, missing], failed);
        Assert.Empty(steps);
        Assert.Contains(host.Logged, line => line.Message.Contains("Nowhere"));
    }

    [Fact]
    public void A_covered_form_rests_while_the_one_over_it_asks_for_that()
    {
        // A is requested second but has the higher priority, so it opens first. B then opens over
        // it and pauses it, which is why only B updates in the first step. Once B is closed A
        // updates, and the restart closes A with isShutdown set.
        var top = Forms.Open("B", FrameworkHost.Group, priority: 0, pausesCovered: true, null);
        Forms.Open("A", FrameworkHost.Group, priority: 1, pausesCovered: false, null);
        host.Step();
        Forms.Close(top);
        host.Step();
        host.Restart();

        Assert.Equal(
            ["A init", "A open ", "B init", "B open ", "B update", "B close", "A update", "A shut down"], steps);
    }

    void Record(string step) => steps.Add(step);

    sealed class Form : UIFormLogic
    {
        /// <summary>
        /// The template sets this while it builds the form, before OnInit makes the first report.
        /// </summary>
        public Action<string> Report = null!;

        protected internal override void OnInit() => Report($"{Name[0]} init");

        protected internal override void OnOpen(object? userData) => Report($"{Name[0]} open {userData}");

        protected internal override void OnUpdate(float elapseSeconds, float realElapseSeconds) =>
            Report($"{Name[0]} update");

        protected internal override void OnClose(bool isShutdown, object? userData) =>
            Report($"{Name[0]} {(isShutdown ? "shut down" : "close")}");
    }
}
