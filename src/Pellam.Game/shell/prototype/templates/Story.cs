namespace Pellam.Templates;

/// <summary>
/// Assembles a prototype level: props on a desk and a chain of questions. Each answer plays a cut-scene, after which
/// a wrong one loses, and the right one leads to the next question or, after the last, wins.
/// </summary>
sealed class Story
{
    /// <summary>The hero, who stands on the left when a story begins.</summary>
    public const string Dot = "piece_blue";

    public const float DotX = -3.2f;

    const float PropSize = 2.2f;
    const float QuestionSeconds = 0.3f;

    readonly SceneObject level = new("Level");
    readonly SceneObject stage = new SceneObject("Stage").At(0, -2.4f);
    readonly List<(string Text, Answer[] Answers)> questions = [];
    readonly string title;
    Dictionary<string, Take.Pose> poses = [];

    public Story(string title)
    {
        this.title = title;
        Prop(Dot, DotX, 0, hasEyes: true);
    }

    /// <param name="sprite">Shown on the button, and waiting in the wings as an actor.</param>
    public static Answer Right(string sprite, Action<Take> direct) => new(sprite, IsRight: true, direct);

    /// <inheritdoc cref="Right"/>
    public static Answer Wrong(string sprite, Action<Take> direct) => new(sprite, IsRight: false, direct);

    /// <param name="size">The longer side, in world units.</param>
    public Story Prop(
        string sprite, float x, float y, float size = PropSize,
        bool hidden = false, bool hasEyes = false, bool inFront = false)
    {
        // Later props cover earlier ones, and whoever has eyes covers the scenery.
        var order = poses.Count * 3 + (inFront ? 400 : hasEyes ? 200 : 10);
        stage.WithChildren(new SceneObject(sprite).At(x, y).Scaled(hidden ? 0 : 1).WithChildren(
            Cutout.Of(sprite, size, order),
            hasEyes ? Eye(order).At(-0.2f, -0.15f) : null,
            hasEyes ? Eye(order).At(0.35f, -0.15f) : null));
        poses[sprite] = new Take.Pose(new Vector2(x, y), Angle: 0, Scale: hidden ? 0 : 1);
        return this;
    }

    public Story Puddle(float x, float y, Color color)
    {
        stage.WithChildren(new SceneObject("Puddle").At(x, y).Scaled(1, 0.45f)
            .WithChildren(Cutout.Of("ink_splash", 5.6f, order: 1, color)));
        return this;
    }

    public Story Ask(string question, params Answer[] answers)
    {
        questions.Add((question, answers));
        foreach (var answer in answers.Where(answer => !poses.ContainsKey(answer.Sprite)))
            Prop(answer.Sprite, 0, -4, hidden: true, inFront: true);
        return this;
    }

    public SceneObject[] Build()
    {
        var cards = questions.Select((question, step) =>
        {
            var card = PrototypeScreens.Question(question.Text, question.Answers.Select(answer => answer.Sprite), step);
            card.Active = step == 0;
            return card;
        }).ToArray();
        var overlay = PrototypeScreens.LevelOverlay(title, cards);
        string[] cardPaths = [.. cards.Select(card => $"{overlay.Name}/{card.Name}")];

        var manager = new TimeLineMgr { _datas = [.. questions.SelectMany((_, step) => Film(step, cardPaths))] };
        return
        [
            new SceneObject("Camera").At(0, 0, -10).With(new Camera { HalfHeight = 9.6f }),
            Cutout.Of("bg_home", 24, order: 0),
            level.With(manager).WithChildren(stage, overlay),
        ];
    }

    /// <summary>What an answer's button sends to the level.</summary>
    public static string KeyOf(int step, string sprite) => $"{step + 1} {sprite}";

    static SceneObject Eye(int order) => new SceneObject("Eye").WithChildren(
        Cutout.Of("shape_circle", 0.52f, order + 1),
        Cutout.Of("shape_circle", 0.27f, order + 2, Color.Hex(0x1B2545)).At(0.07f, 0));

    static AnimationClip Arrival(string cardPath) => new AnimationClip(QuestionSeconds)
        .Show(cardPath, (0, true))
        .Scale(cardPath, (0, 0.6f), (QuestionSeconds, 1, Ease.Overshoot));

    List<TimeLineData> Film(int step, string[] cardPaths)
    {
        var (start, isLast) = (poses, step == questions.Count - 1);
        List<TimeLineData> entries = [];
        foreach (var answer in questions[step].Answers)
        {
            var take = new Take(stage, start);
            answer.Direct(take);
            if (answer.IsRight)
                poses = take.Ending;

            // The question is still up in the first frame, which is where a retry comes back to.
            var clip = take.ToClip().Show(cardPaths[step], (0, true), (Clock.Step, false));
            var outcome = !answer.IsRight ? WinState.Lose : isLast ? WinState.Win : WinState.None;
            var next = outcome == WinState.None ? PlayerOf(Arrival(cardPaths[step + 1])) : null;
            entries.Add(new TimeLineData(KeyOf(step, answer.Sprite), PlayerOf(clip), outcome, next));
        }

        return entries;
    }

    Cutscene PlayerOf(AnimationClip clip) => level.Add(new Cutscene { Clip = clip });

    public sealed record Answer(string Sprite, bool IsRight, Action<Take> Direct);
}
