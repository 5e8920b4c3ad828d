namespace Zorlet.Fight;

/// <summary>The turn-based battle; this part holds the roster entry shared with the config assets.</summary>
public partial class ZorletTurnBase
{
    /// <summary>One battle pet of a roster: its pet index and evolution level.</summary>
    [Serializable]
    public sealed class ZorletConfig
    {
        public int id;
        public int level;

        public ZorletConfig()
        {
        }

        public ZorletConfig(int id, int level)
        {
            this.id = id;
            this.level = level;
        }
    }
}
