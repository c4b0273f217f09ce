/*
 * Checks that props chosen before a level are placed when it is replayed or continued, and that
 * either the whole choice is placed or none of it. Choose fills the lists in LevelManager and a
 * broadcast then makes the board act on them, so the choice must come first. Choose also needs an
 * active scene, so the level is built before it.
 */
using static Pellam.Testing.ElementId;

namespace Pellam.Game.Tests;

public class PropTests
{
    [Fact]
    public void The_chosen_props_stand_on_the_board_all_or_none_and_bought_moves_bring_them_again()
    {
        // Five plain pieces, with the spare move at the bottom, for six props.
        using var level = TestLevel.Draw("r##/###", drawing => drawing.Goal(Box, 99));
        // Six props are one more than the five pieces, so not even the first five are placed.
        Choose([.. Enumerable.Repeat((VerticalRocket, ItemIds.Rocket), 3), .. Enumerable.Repeat((Bomb, ItemIds.Bomb), 3)]);
        MessageCenter.Ins.Broadcast(MessageConst.REPLAY_LEVEL);
        level.RunUntilAtRest();
        Assert.Empty(level.Specials);

        using var wide = TestLevel.Draw("rgby/gbyr/byrg/yrgb", drawing => drawing.Goal(Box, 1).Moves(1));
        Choose((VerticalRocket, ItemIds.Rocket), (Bomb, ItemIds.Bomb));
        // The one move left and the five bought make the 6 checked below.
        MessageCenter.Ins.Broadcast(MessageConst.GAME_CONTINUE, 5, true);

        Assert.Equal([VerticalRocket, Bomb], wide.Specials.Select(piece => piece.id).Order());
        Assert.Equal(6, wide.MovesLeft);
    }

    [Fact]
    public void The_props_stand_only_on_pieces_that_nothing_covers_since_a_covered_piece_takes_none()
    {
        // Glass over the whole drawing leaves the four pieces of the spare move free.
        using var level = TestLevel.Draw(
            "rgby/gbyr/byrg", drawing => drawing.Goal(Box, 99).Cover(Layer.Top, GlassBall, (0, 0), (3, 2)));

        Choose([.. Enumerable.Repeat((Bomb, ItemIds.Bomb), 4)]);
        MessageCenter.Ins.Broadcast(MessageConst.REPLAY_LEVEL);
        Assert.Equal(4, level.Specials.Count());
        Assert.All(level.Specials, prop => Assert.Null(prop.parentCell!._top));

        // Four props just fitted the four free pieces; a fifth leaves the board with none.
        Choose([.. Enumerable.Repeat((Bomb, ItemIds.Bomb), 5)]);
        MessageCenter.Ins.Broadcast(MessageConst.REPLAY_LEVEL);
        Assert.Empty(level.Specials);
    }

    /// <summary>Chooses props as the level-info form does, with a catalogue such as the start-up scene holds.</summary>
    static void Choose(params (int ElementId, int ItemId)[] props)
    {
        // The manager is added once and then reused, so both lists are emptied before the new
        // props go in and an earlier choice doesn't add to this one.
        if (LevelManager.ins is null)
            Scenes.Active.Add(new SceneObject("LevelManager").With(new LevelManager { levels = EpisodeCreateObj.LoadPackaged() }));
        (LevelManager.ins!.prePropIds, LevelManager.ins.preResIds) = ([], []);
        foreach (var (elementId, itemId) in props)
            LevelManager.ins.AddPreProIds(elementId, itemId);
    }
}
