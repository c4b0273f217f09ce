/// <summary>The names of the messages on the bus, each with its arguments in order.</summary>
public static class MessageConst
{
    /// <summary>The game scene has loaded.</summary>
    public const string GAMESCENE_BEGIN = "gamescene_begin";

    /// <summary>The level driver has been created.</summary>
    public const string GAME_BEGINNING = "game_beginning";

    /// <summary>Element id, the new piece.</summary>
    public const string ELEMENT_CREATE = "element_create";

    /// <summary>A swap was committed: operation type, row, col, target row, target col.</summary>
    public const string ELEMENT_EXCHANGE = "element_exchange";

    /// <summary>A tap fired a special: operation type, row, col.</summary>
    public const string ELEMENT_CLICK = "element_click";

    /// <summary>Element id, the element that ended.</summary>
    public const string ELEMENT_DESTORY = "element_destory";

    /// <summary>Element id, the element that took a hit.</summary>
    public const string ELEMENT_HURT = "element_hurt";

    /// <summary>0, the element whose score is earned.</summary>
    public const string GET_SCORE = "get_score";

    /// <summary>The piece that is fired, row, col.</summary>
    public const string ELEMENT_TRIGGER = "element_trigger";

    /// <summary>The piece that fell in this frame.</summary>
    public const string ELEMENT_DROP = "element_drop";

    /// <summary>The piece that came to rest.</summary>
    public const string ELEMENT_REBOUND = "element_rebound";

    /// <summary>The special types of the two swapped pieces, then row and col of the target cell.</summary>
    public const string COMBO_TRIGGER = "combo_trigger";

    /// <summary>Moves left, whenever the count is set.</summary>
    public const string MOVES_SHOW = "moves_show";

    /// <summary>Moves left, on each spent move.</summary>
    public const string ROUND_CHANGE = "round_change";

    /// <summary>Element id, remaining count, the piece that counted.</summary>
    public const string TARGET_SHOW = "target_show";

    /// <summary>This sub-map's targets are met, and the level has more.</summary>
    public const string GAME_MAP_CHANGE = "game_map_change";

    /// <summary>Every objective is met.</summary>
    public const string GAME_FINISH = "game_finish";

    /// <summary>The end-of-level bonus is over or was skipped.</summary>
    public const string GAME_WIN = "game_win";

    /// <summary>Out of moves on a settled board.</summary>
    public const string GAME_OVER = "game_over";

    /// <summary>No move is left and no reshuffle is possible.</summary>
    public const string GAME_FAIL = "game_fail";

    /// <summary>The level can't be loaded: the reason, as one line.</summary>
    public const string LEVEL_REFUSED = "level_refused";

    /// <summary>Extra moves, whether the props are placed again.</summary>
    public const string GAME_CONTINUE = "game_continue";

    /// <summary>The level to start again.</summary>
    public const string REPLAY_LEVEL = "replay_level";

    /// <summary>The level has ended, so its record is complete.</summary>
    public const string REPLAY_RECORD = "replay_record";

    /// <summary>The level to enter.</summary>
    public const string ENTER_NEXT_LEVEL = "enter_next_level";

    public const string EFFECT_PLAY = "effect_play";

    public const string MATCH_SUCCESS = "match_success";

    /// <summary>A booster was used or bought.</summary>
    public const string USE_BOSTER_INLEVEL = "Boster-InLevelUse";

    /// <summary>Followed by the text of the world position at which a piece was released.</summary>
    public const string SPAWNER_EFFECT_TRIGGER = "spawner_effect_trigger";

    /// <summary>Followed by the text of the world position of the portal that a piece passed.</summary>
    public const string PORTAL_EFFECT_TRIGGER = "portal_effect_trigger";
}
