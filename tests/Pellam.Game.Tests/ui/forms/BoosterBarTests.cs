/*
 * Plays the booster bar by clicking its buttons and the board's cells, then compares the armed
 * state in PointCell, the bar's mask and the player's counts. The constructor takes a fresh host
 * from home into a level with one hammer, one hat and no bow, and each test starts from there.
 * Arming, spending and buying are separate steps, so the tests check that a count changes only at
 * the step that should change it. Some tests also listen to MessageCenter for events that the
 * screen doesn't show.
 */
namespace Pellam.Game.Tests;

/// <summary>The booster bar during a level, worked with the pointer.</summary>
public sealed class BoosterBarTests : IDisposable
{
    const string Hammer = "icon_hammer Button", Bow = "icon_bow Button", Hat = "icon_hat Button";

    /// <summary>
    /// Field initialisers run before the constructor's body, so the home screen is already up when
    /// the road is built.
    /// </summary>
    readonly GameHost host = new GameHost().RunToHome();
    readonly LevelRoad road;
    readonly UIInLevelBosterForm bar;

    public BoosterBarTests()
    {
        road = new LevelRoad(host);
        // The bow is left at zero, so that pressing it leads to the purchase form.
        LevelRoad.Player.AddItem(ItemIds.Hammer, 1);
        LevelRoad.Player.AddItem(ItemIds.Hat, 1);
        road.Enter();
        bar = LevelRoad.Find<UIInLevelBosterForm>()!;
    }

    /// <summary>
    /// Read afresh at each use, because a test may have the driver build another board after the
    /// level has opened.
    /// </summary>
    static Board Board => Scenes.Find<TestPoint>()!.curBoard!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_armed_hammer_dims_all_but_the_board_and_is_spent_by_a_tap_on_a_cell()
    {
        host.Click(Hammer);
        Assert.Equal(BosterUsingState.Hammer, PointCell.state);
        Assert.True(bar.btnBoosterMask.Active);
        // While the hammer is armed the other boosters can't be found as visible buttons.
        Assert.Null(Visible.Find<Button>(Bow));

        var cell = Board.Cells.First(cell => cell._piece is not null);
        host.Pointer.Click(LevelRoad.PointOf(cell));
        road.AwaitRest();

        Assert.Equal(0, LevelRoad.Player.CountOf(ItemIds.Hammer));
        Assert.Equal((BosterUsingState.None, false), (PointCell.state, bar.btnBoosterMask.Active));
        // The last hammer is gone, so its button now offers a purchase.
        Assert.True(bar.HammerItem.ObjBuyImage.Active);
        Assert.Equal(1, ObjectiveManager.Ins.LvlItemCount[0]);
    }

    /// <summary>
    /// A match beside the box hits it while a hammer's blow is due, and frees the cap that the hammer marked. Then
    /// the player either presses the hammer again at once and, if that is refused, once more when the bar takes it,
    /// or fires the rocket in the box's row, whose blast takes the freed box.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_hammer_paid_for_deals_its_hit_whatever_else_hits_the_box_meanwhile(bool firesTheRocket)
    {
        // With the one from the constructor this makes two hammers, the number from which the paid
        // ones are counted below.
        LevelRoad.Player.AddItem(ItemIds.Hammer, 1);
        var driver = Scenes.Find<TestPoint>()!;
        var drawing = new LevelDrawing("brgbg/rg3y-/yrpgy//////oopo").Goal(ElementId.Orange, 99);
        driver.Source = LevelDrawing.ToLevel("hammer", drawing);
        driver.Init();
        // The bar takes its view of the board from the camera when the level opens; this board came later.
        bar.subCamera!.Imitate(Camera.Main!);
        road.AwaitRest();
        // Rows are counted from the top, as in the drawing, while the board's own y runs the other
        // way.
        Cell At(int x, int y) => Board._cells[x, Constants.Columns - 1 - y];
        var box = At(2, 1);
        var hits = 0;
        List<string> story = [];
        MessageCenter.Ins.AddListener(MessageConst.ELEMENT_HURT, arg =>
        {
            // Hits on other pieces raise the same message, so only those on the piece in the box's
            // cell are counted.
            if (arg.Get<Piece>(1).parentCell == box)
                story.Add($"hit {++hits} at frame {Clock.Frame}");
        });

        UseHammer();
        // Swapping r and g in the drawing's second row sets an r between the r above and the r
        // below. That match lies beside the box and hits it.
        host.Pointer.Drag(LevelRoad.PointOf(At(0, 1)), LevelRoad.PointOf(At(1, 1)), frames: 1);
        host.RunUntil(() => hits == 1);
        // The match has hit but the hammer's blow hasn't landed yet. The next action has to fall
        // into this gap, so the count is checked to be still one.
        host.RunFor(0.15);
        Assert.Equal(1, hits);
        if (firesTheRocket)
        {
            host.Pointer.Click(LevelRoad.PointOf(At(4, 1)));
            story.Add($"rocket fired at frame {Clock.Frame}");
        }
        else
        {
            UseHammer();
            road.AwaitRest();
            // If the press above was refused, a hammer is left and is used now that the board
            // rests. If it was taken, none is left.
            if (LevelRoad.Player.CountOf(ItemIds.Hammer) > 0)
                UseHammer();
        }

        road.AwaitRest();
        var paid = 2 - LevelRoad.Player.CountOf(ItemIds.Hammer);
        // Takes off the hits that no hammer dealt: the match's, and the rocket's if it was fired.
        // With three hits in all, that leaves one for the hammer beside a rocket, or two for two
        // hammers.
        var dealt = hits - (firesTheRocket ? 2 : 1);
        var isBoxLeft = Board.Cells.Any(cell => cell._piece?.type == ElementType.Block);
        Assert.True(dealt == paid && !isBoxLeft, $"{paid} hammers paid, {dealt} dealt: {string.Join(", ", story)}.");

        void UseHammer()
        {
            var before = LevelRoad.Player.CountOf(ItemIds.Hammer);
            host.Click(Hammer);
            host.Pointer.Click(LevelRoad.PointOf(box));
            // The hammer is paid for at the tap, before its blow lands, so the count tells at once
            // whether the bar accepted it.
            var outcome = LevelRoad.Player.CountOf(ItemIds.Hammer) < before ? "paid" : "refused";
            story.Add($"hammer {outcome} at frame {Clock.Frame}");
        }
    }

    [Fact]
    public void A_second_booster_button_or_a_tap_beside_the_board_only_disarms()
    {
        host.Click(Hammer);
        host.Click(Hammer);
        Assert.Equal((BosterUsingState.None, false), (PointCell.state, bar.showBoosterMask));

        host.Click(Hammer);
        // This point is beside the board, at half the window's height.
        host.Pointer.Click(new Vector2(40, Screen.Size.Y / 2));
        Assert.Equal((BosterUsingState.None, false), (PointCell.state, bar.btnBoosterMask.Active));
        Assert.Equal(1, LevelRoad.Player.CountOf(ItemIds.Hammer));
    }

    [Fact]
    public void An_empty_booster_is_bought_and_the_bar_shows_the_new_count()
    {
        // Exactly the price on the button, so the gold must end at zero.
        LevelRoad.Player.ChangeGold(350);
        host.Click(Bow);
        host.RunToForm<UIBuyPropForm>();
        Assert.Equal(BosterUsingState.None, PointCell.state);

        host.Click("350");
        host.RunUntil(() => LevelRoad.Find<UIBuyPropForm>() is null);
        // One purchase adds three bows, and the button stops offering a purchase.
        Assert.Equal(("3", false), (bar.BowItem.TextNum.Text, bar.BowItem.ObjBuyImage.Active));
        Assert.Equal(0, LevelRoad.Player.CountOf(ItemIds.Gold));
    }

    [Fact]
    public void A_purchase_short_of_gold_is_refused_in_the_form_and_the_bar_is_told_all_the_same()
    {
        var told = 0;
        MessageCenter.Ins.AddListener(MessageConst.USE_BOSTER_INLEVEL, _ => told++);
        // One coin short of the price.
        LevelRoad.Player.ChangeGold(349);
        host.Click(Bow);
        var form = host.RunToForm<UIBuyPropForm>();

        host.Click("350");
        host.Step();

        Assert.Contains("There's not enough gold!", Visible.Texts);
        Assert.True(form.IsOpen);
        var player = LevelRoad.Player;
        // The message goes out once even though nothing was bought, so a listener can't take it as
        // proof of a purchase.
        Assert.Equal((1, 349, 0), (told, player.CountOf(ItemIds.Gold), player.CountOf(ItemIds.Bow)));
    }

    [Fact]
    public void The_hat_is_taken_at_once_covers_the_board_and_reshuffles_two_seconds_later()
    {
        // An empty cell counts as 0, so a change of places shows as well as a change of pieces.
        string Pieces() => string.Join(",", Board.Cells.Select(cell => cell._piece?.id ?? 0));
        var before = Pieces();
        host.Click(Hat);
        host.Click("Shuffle");
        Assert.Equal(0, LevelRoad.Player.CountOf(ItemIds.Hat));

        // The two waits enclose the moment of the shuffle, ending 0.2 seconds before it and 0.2
        // seconds after it.
        host.RunFor(UIInLevelBosterForm.HatSeconds - 0.2);
        Assert.Equal(before, Pieces());
        var cell = Board.Cells.First(cell => cell._piece is not null);
        // Until the shuffle the cover is the topmost thing over a cell, and so it takes the taps
        // meant for the board.
        Assert.Same(bar.hatCover, HitTest.TopAt(LevelRoad.PointOf(cell)));

        host.RunFor(0.4);
        Assert.NotEqual(before, Pieces());
        Assert.False(bar.hatCover.Active);
    }

    [Theory]
    [InlineData("sound", SoundExtension.EffectsGroup)]
    [InlineData("music", SoundExtension.MusicGroup)]
    public void The_sound_and_music_buttons_mute_their_group(string button, string group)
    {
        host.Click("Settings");
        host.Click(button);
        Assert.True(GameEntry.Sound.IsMuted(group));

        host.Click(button);
        Assert.False(GameEntry.Sound.IsMuted(group));
    }
}
