/// <summary>Scene names, road geometry, timings and the stat bonus tables.</summary>
public static class Constants
{
    /// <summary>
    /// Scene names are plain strings, so the compiler cannot catch a mismatch when a scene is
    /// renamed.
    /// </summary>
    public const string SPLASH_SCENE_NAME = "SplashScene";
    public const string MAIN_GAME_SCENE_NAME = "GameplayScene";
    public const string FIGHT_GAME_SCENE_NAME = "Zorlet-Fight-Scene";
    public const string ARENA_SCENE_NAME = "ArenaScene";

    /// <summary>
    /// Vectors cannot be const, hence static readonly.
    /// </summary>
    public static readonly Vector3 PLAYER_DEFAULT_MOVE_DIRECTION_Z = new(0f, 0f, 1f);
    public static readonly Vector3 PLAYER_DEFAULT_MOVE_DIRECTION_Y = new(0f, 1f, 0f);

    public const float MODULE_LENGTH = 45f;
    /// <summary>
    /// The three path values rise in order, 0.5, 0.75 and 0.95, which puts the jump pad after both
    /// fixed-object points. PLAYER_SPAWN_LOCATION has the same value as the second.
    /// </summary>
    public const float STATIC_OBJECT_PART_1_PATH_VALUE = 0.5f;
    public const float STATIC_OBJECT_PART_2_PATH_VALUE = 0.75f;
    public const float STATIC_JUMPPAD_PATH_VALUE = 0.95f;
    public const float PLAYER_SPAWN_LOCATION = 0.75f;

    public const string MODULES_SAVE_PATH = "content/modules/";
    public const string MODULES_LOAD_PATH = "";
    public const int MIN_MODULE_TO_SAVE = 3;
    public const string LEVELS_SAVE_PATH = "content/levels/";
    public const string LEVELS_LOAD_PATH = "";

    /// <summary>
    /// These three texts equal the names of the CartItemType foods, so a renamed member would no
    /// longer match its key.
    /// </summary>
    public const string MEAT_KEY = "Meat";
    public const string FISH_KEY = "Fish";
    public const string PIG_KEY = "Pig";

    public const float CART_LAYER_OFFSET_Y = 1f;
    public const int DAMAGE_OFFSET = 8;
    public const int HEALTH_OFFSET = 20;
    /// <summary>
    /// Works against the two reduce values below: 0.075 lost every 0.2 seconds is 0.375 a second,
    /// so one click's 0.3 is gone after 0.8 seconds. Change the three together to keep that
    /// balance.
    /// </summary>
    public const float CHARGE_PERCENT_UP_PER_CLICK = 0.3f;
    public const float TIME_CHARGE_POWER = 3f;
    public const float TIME_PER_REDUCE_POWER = 0.2f;
    public const float CHARGE_PERCENT_REDUCE_PER_TIME = 0.075f;

    public const float ARENA_ENDGAME_DELAY_PANEL = 2f;
    public const float MAIN_ENDGAME_DELAY_PANEL = 1f;
    /// <summary>
    /// X and Z are separate but equal, so the snap offset is the same on both axes.
    /// </summary>
    public const float SLOT_OFFSET_SNAP_X = 3f;
    public const float SLOT_OFFSET_SNAP_Z = 3f;
    public const float AUTO_MONSTER_UI_SCALE = 0.035f;
    public const float OFFSET_UPDATE_AI_LOCATION = 0.5f;
    public const int ITEM_REMOVED_FROM_OBSTACLES = 3;
    public const float ISLAND_UNLOCK_TIME = 5f;

    /// <summary>Health bonus by a pet's health level (0 to 10).</summary>
    public static readonly int[] HEALTH_STATS = { 0, 6, 8, 11, 15, 21, 29, 41, 57, 80, 112 };

    /// <summary>Attack bonus by a pet's attack level (0 to 10).</summary>
    public static readonly int[] ATTACK_STATS = { 0, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 };

    /// <summary>The highest health or attack level the bonus tables cover.</summary>
    public static int MaxStatLevel => HEALTH_STATS.Length - 1;
}
