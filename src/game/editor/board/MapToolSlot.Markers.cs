namespace Velmora.Game.Editor;

// The markers in the cell's corners, its rail and its walls.
public sealed partial class MapToolSlot
{
    private const float Corner = 32;
    private const float MarkerSize = 37;

    public bool isGenerator { get; private set; }

    public bool isGeneratorSpecial { get; private set; }

    public bool isBringDownStart { get; private set; }

    public bool isBringDownEnd { get; private set; }

    public Label? TextGeneratorIndex { get; private set; }

    /// <summary>The generator's place in the editor's list, from 1.</summary>
    public int GeneratorIndex
    {
        get;
        set
        {
            field = value;
            if (isGenerator)
                TextGeneratorIndex?.Text = $"{value}";
        }
    }

    public int GeneratorSpecialIndex
    {
        get;
        set
        {
            field = value;
            if (isGeneratorSpecial)
                TextGeneratorIndex?.Text = $"{value}";
        }
    }

    /// <summary>Removes a generator of either kind, or else adds a normal one. False on a missing cell.</summary>
    public bool SetGenerator() => ToggleGenerator(isSpecial: false);

    public bool SetGeneratorSpecial() => ToggleGenerator(isSpecial: true);

    /// <summary>Takes the generator off the cell and off the editor's list; false when there was none.</summary>
    public bool RemoveGenerator()
    {
        var (wasNormal, wasSpecial) = (isGenerator, isGeneratorSpecial);
        isGenerator = isGeneratorSpecial = false;
        Remove(objGenerator);
        if (wasNormal)
            Manager.RemoveGeneratorList(GeneratorIndex);
        if (wasSpecial)
            Manager.RemoveGeneratorSpecialList(GeneratorSpecialIndex);
        return wasNormal || wasSpecial;
    }

    /// <summary>Toggles a start or an end, which replaces the other kind. False on a missing cell.</summary>
    public bool SetBringDown(bool isStart)
    {
        if (IsNull)
            return false;
        (isBringDownStart, isBringDownEnd) = (isStart && !isBringDownStart, !isStart && !isBringDownEnd);
        Remove(objBringDownStartOrEnd);
        if (isBringDownStart || isBringDownEnd)
            DrawMarker(isStart ? "BDS" : "BDE", ref objBringDownStartOrEnd, Corner, Corner);
        return true;
    }

    public bool SetTutorial() => !Remove(objTutorial) && DrawMarker("Tutorial", ref objTutorial, Corner, -Corner);

    public bool SetSafeObs() => !Remove(objSafeObs) && DrawMarker("Safe", ref objSafeObs, -Corner, -Corner);

    public void SetRoadGate(bool isGateEnter)
    {
        if (!IsNull)
            DrawMarker(isGateEnter ? "GateEnter" : "GateExit", ref objRoadEnterOrExit, 0, Corner);
    }

    public void RemoveRoadGate() => Remove(objRoadEnterOrExit);

    public bool SetWall(bool isH) => isH
        ? !Remove(objWallH) && Draw("WH", ref objWallH).At(0, Units / 2)
        : !Remove(objWallV) && Draw("WV", ref objWallV).At(Units / 2, 0);

    /// <summary>Toggles the rail mark; its picture and its label go with it.</summary>
    public bool SetRailInfo()
    {
        if (IsNull)
            return false;
        if (!Toggle("Rail", ref objRailInfo))
        {
            Remove(objRailImage);
            Remove(objRailNextPosition);
        }
        return ShowRailMark();
    }

    public bool SetRailImage(string key)
    {
        var isShown = Toggle(key, ref objRailImage);
        ShowRailMark();
        return isShown;
    }

    public void SetNextRail(int x, int y)
    {
        if (objRailInfo)
            Place(Outlined(null, 25, Units).Saying($"({x},{y})").At(0, -34).Node, ref objRailNextPosition);
    }

    private static Label NumberLabel() => Outlined(null, 32, 50).Tinted(MapToolKit.NumberOrange);

    /// <summary>The mark is hidden while the rail has a picture.</summary>
    private bool ShowRailMark()
    {
        objRailInfo.Live()?.Require<Image>().Enabled = !objRailImage;
        return objRailInfo;
    }

    private bool ToggleGenerator(bool isSpecial)
    {
        if (IsNull)
            return false;
        if (RemoveGenerator())
            return true;
        (isGenerator, isGeneratorSpecial) = (!isSpecial, isSpecial);
        DrawMarker(isSpecial ? "GS" : "G", ref objGenerator, -Corner, Corner).With(TextGeneratorIndex = NumberLabel().At(21, -9));
        if (isSpecial)
            GeneratorSpecialIndex = Manager.AddGeneratorSpecialList(this);
        else
            GeneratorIndex = Manager.AddGeneratorList(this);
        return true;
    }

    private Node DrawMarker(string key, ref Node? layer, float x, float y) =>
        Draw(key, ref layer).Sized(MarkerSize, MarkerSize).At(x, y);
}
