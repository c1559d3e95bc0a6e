/*
 * Changes how the objects of the room on screen look, and answers presses on them. ChangeObject
 * sets a look, and RefreshObjectCollider has to follow it, since the touch area is made for the
 * picture shown at that moment. A press on that area comes back to OnPressObject, which animates
 * the object and opens the chooser with the variant held in dicUserEpisodeData.
 */
namespace KpBuildUp;

public sealed partial class BuildUpManager
{
    private const int Bounces = 1;
    private const int Wobbles = 2;
    private const float HopHeight = 20;
    private const float HopTime = 0.3f;
    private const float HopReturnDelay = 0.4f;
    private const float TouchMargin = 30;

    /// <summary>Shows a variant of an object, or its unbuilt look for 0.</summary>
    public void ChangeObject(int objectIndex, int variant, bool tweening)
    {
        if (!episodePrefab)
            Log.Exception(new InvalidOperationException("episodePrefab is null : " + EpisodeNo));
        if (episodePrefab?.GetData(objectIndex) is not { } data)
            return;
        if (variant == 0)
        {
            data.SetBaseImage();
            return;
        }
        data.ChangeImage(variant);
        if (tweening)
            ObjectSelectTweening(objectIndex, hardTween: false);
    }

    /// <summary>A press on a built object lets the player choose its look again.</summary>
    public void OnPressObject(int objectIndex)
    {
        SoundSFX.Play(SFXIndex.EpisodeObjectSelect);
        ObjectSelectTweening(objectIndex, hardTween: false);
        episodeSelectObjectMenu.ShowMenu(objectIndex, dicUserEpisodeData[objectIndex], defaultValue: false);
    }

    /// <summary>
    /// The object's effecttype picks the movement: 1 hops when hardTween is set and there is a
    /// target, and pops otherwise; 2 shakes its scale whatever hardTween says; another number or an
    /// unknown object does nothing. The hop case must stay above the pop case, which would match
    /// the same data.
    /// </summary>
    public void ObjectSelectTweening(int objectIndex, bool hardTween)
    {
        switch (episodePrefab?.GetData(objectIndex))
        {
            case { table.effecttype: Bounces, target: not null } data when hardTween:
                Hop(data.RestHolder()!);
                break;
            case { table.effecttype: Bounces } data:
                data.Pop(0.1f);
                break;
            case { table.effecttype: Wobbles } data:
                data.RestHolder()?.PunchScale(new(0.08f), 0.4f, vibrato: 4, elasticity: 0.1f);
                break;
        }
    }

    /// <summary>Fits a built object's touch area to the picture that it shows now.</summary>
    public void RefreshObjectCollider(int objectIndex, int variant)
    {
        if (variant == 0 || episodePrefab?.GetData(objectIndex)?.target is not { } target)
            return;
        // The former pair goes first, so that repeated calls do not stack colliders that each
        // answer the same press.
        target.Get<ScalePolygonCollider2D>()?.DestroyNow();
        target.Get<PolygonCollider>()?.DestroyNow();
        target.Add(new PolygonCollider(() => OnPressObject(objectIndex)));
        target.Add(new ScalePolygonCollider2D { m_scale = TouchMargin });
    }

    private static void Hop(Node holder)
    {
        // The resting height is read before a tween moves the holder, because both moves are
        // measured from it. The holder rises 20 units in 0.3 s, starts down at 0.4 s and is back
        // at rest at 0.7 s.
        var floor = holder.LocalPosition.Y;
        holder.Scale = new(0.74f);
        holder.ScaleTo(1.1f, HopTime).Eased(Ease.OutQuart);
        holder.ScaleTo(1, HopTime).Delayed(HopReturnDelay).Eased(Ease.OutBack);
        holder.MoveLocalY(floor + HopHeight, HopTime).Eased(Ease.OutQuart);
        holder.MoveLocalY(floor, HopTime).Delayed(HopReturnDelay).Eased(Ease.OutBack);
    }
}
