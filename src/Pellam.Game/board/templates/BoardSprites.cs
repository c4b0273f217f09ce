/*
 * Maps sprite numbers to sprite names through one table of consecutive runs. NameOf looks up a
 * single name, which ElementTemplates uses for the picture that flies to the objective, and All
 * loads the whole table into an array that BoardRegistry stores.
 */
namespace Pellam.Templates;

/// <summary>The sprites that the tables refer to by number. Most elements' first sprite has the element's id.</summary>
public static class BoardSprites
{
    /// <summary>
    /// A run gives its first name the number First and counts up from there. Runs must stay in
    /// ascending order and must not overlap, since NameOf takes the last run that starts at or
    /// before a number.
    /// </summary>
    static readonly (int First, string[] Names)[] Runs =
    [
        (Constants.BRUSH_SPRITE, ["icon_brush", "piece_random"]),
        (2, ["piece_red", "piece_blue", "piece_green", "piece_yellow", "piece_pink", "piece_orange"]),
        (11, ["special_propeller", "special_rocket_vertical", "special_rocket_horizontal", "special_bomb"]),
        (15, ["special_rainbow"]),
        (20, ["box_1", "box_2", "box_3", "leaf_stamp_1", "leaf_stamp_2", "glass_ball", "envelope", "statue"]),
        (28, ["firecracker", "paper_roll", "diamond_ring", "paint_floor", "instant_camera", "crystal_3", "chain_bomb"]),
        (35, ["colour_jar_red", "colour_jar_blue", "colour_jar_green", "colour_jar_yellow", "colour_jar_pink"]),
        (40, ["paper_folder_5", "valentines_box", "pencil_sharpener", "chalk_box_icon"]),
        (44, ["chalk_red", "chalk_blue", "chalk_green", "chalk_yellow", "crystal_2", "crystal_1"]),
        (50, ["blanket_plaid_icon", "blanket_dots_icon", "blanket_stars_icon"]),
        (53, ["instant_photo", "vase_brush", "surprise_box", "brush_vase_icon"]),
        (Constants.BIRTH_SPRITE, ["spawn_marker"]),
        (60, ["portal_entrance", "portal_exit"]),
        (62, ["paper_folder_4", "paper_folder_3", "paper_folder_2", "paper_folder_1", "pencil_body"]),
        (114, ["collector_point_middle", "collector_point_left", "collector_point_right", "collector_point"]),
        (118, ["tool_hole", "tool_arrow_down", "tool_arrow_left", "tool_arrow_up", "tool_arrow_right"]),
        (123, ["tool_cell", "tool_eraser", "tool_trash", "tool_target"]),
        (Constants.REMOVE_COLLECTOR_SPRITE, ["tool_collector", "tool_spawn"]),
    ];

    public static string NameOf(int number)
    {
        // For 13 this finds the run that starts at 11, and index 2 in it is
        // "special_rocket_horizontal". A number in a gap fails: 8 finds the run at 2, whose six
        // names end at 7.
        var (first, names) = Runs.Last(run => run.First <= number);
        return names[number - first];
    }

    /// <summary>Every sprite at its number. A number that is not in use holds a clear one.</summary>
    public static Sprite[] All()
    {
        var sprites = new Sprite[Runs.Max(run => run.First + run.Names.Length)];
        // Has to come before the copying, which overwrites the numbers in use. The unused ones
        // share this one sprite.
        Array.Fill(sprites, new Sprite(Texture.Solid(1, 1, Color.Clear)));
        foreach (var (first, names) in Runs)
            Array.ConvertAll(names, Sprites.Get).CopyTo(sprites, first);
        return sprites;
    }
}
