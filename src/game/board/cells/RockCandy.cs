namespace Velmora.Game.Board;

/// <summary>The sugar tile under a chip. Each crush of its cell takes a level off, and the last one counts as a goal.</summary>
public sealed class RockCandy : Component
{
    private const float effSpeed = 0.5f;
    private static readonly string[] sprites = ["board/rock-candy:lv1", "board/rock-candy:lv2"];

    private Sprite picture = null!;

    /// <summary>The top layer while it shrinks away or grows.</summary>
    private Sprite transition = null!;
    private int level;

    /// <summary>The level changes at once; only the pictures follow over time.</summary>
    public int Level
    {
        get => level;
        set
        {
            var old = level;
            InitLevel(value);
            if (level == old)
                return;

            var grows = level > old;
            Show(picture, Math.Min(old, level));
            Show(transition, Math.Max(old, level));
            transition.Node.Scale = grows ? Vector2.Zero : Vector2.One;
            transition.Node.ScaleTo(grows ? 1 : 0, effSpeed).OnComplete(() => InitLevel(level));
        }
    }

    /// <summary>Sets the level without any animation.</summary>
    public void InitLevel(int newLevel)
    {
        level = Math.Clamp(newLevel, 0, sprites.Length);
        transition.Node.KillTweens();
        Show(transition, 0);
        Show(picture, level);
    }

    /// <summary>Takes a level off; true when that was the last.</summary>
    public bool Crush()
    {
        if (level == 0 || --Level > 0)
            return false;
        GameMain.main.DecreaseCollect(CollectBlockType.RockCandy, countPrevValue: true);
        return true;
    }

    public void Fill() => Level++;

    public void Remove()
    {
        if (level > 0)
            Level = 0;
    }

    protected override void Build() => Node.With(
        picture = new Sprite(sprites[0]) { SortingOrder = BoardOrder.RockCandy },
        transition = new Sprite(sprites[0]) { SortingOrder = BoardOrder.RockCandy + 1 });

    private static void Show(Sprite renderer, int shownLevel)
    {
        renderer.Node.SetActive(shownLevel > 0);
        if (shownLevel > 0)
            renderer.Picture = sprites[shownLevel - 1];
    }
}
