/*
 * Plays a one-second clip through a Cutscene and checks the object's position and the number of
 * events fired. The move runs evenly from x = 1 to x = 5, with an event at each end.
 */
namespace Pellam.Engine.Tests;

public sealed class CutsceneTests
{
    [Fact]
    public void A_cut_scene_waits_to_be_played_holds_its_last_pose_and_can_be_wound_back()
    {
        using var host = new WindowlessHost();
        var events = 0;
        var clip = new AnimationClip(1)
            .Move("", (0, Vector2.One), (1, new Vector2(5, 1), Ease.Linear))
            .Event<Cutscene>(0, _ => events++)
            .Event<Cutscene>(1, _ => events++);
        var cutscene = SceneObject.Create("stage").Add(new Cutscene { Clip = clip });
        host.RunFor(1);
        // The clip would start at (1, 1), so zero shows that not even its first pose is applied
        // before Play.
        Assert.Equal(Vector3.Zero, cutscene.Transform.Position);

        cutscene.Play();
        host.RunFor(0.5);
        Assert.Equal(3, cutscene.Transform.Position.X, 0.01);
        host.RunFor(2);
        Assert.Equal((5, 2, false), (cutscene.Transform.Position.X, events, cutscene.IsPlaying));

        cutscene.Seek(0);
        host.RunFor(1);
        // Seek applies the pose at the start, but neither plays on nor fires the event at 0 again.
        Assert.Equal((1, 2), (cutscene.Transform.Position.X, events));
    }
}
