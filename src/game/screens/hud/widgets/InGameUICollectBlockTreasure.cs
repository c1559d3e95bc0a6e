namespace Velmora.Game.Screens;

/// <summary>A treasure goal shown as one picture for each treasure, grade 3 first, which lights up once it is found.</summary>
public sealed class InGameUICollectBlockTreasure : InGameUICollectBlock
{
    private const int Grades = 3;

    /// <summary>The pictures of grades 1 to 3, found and still buried.</summary>
    public Picture[] SpriteTreasuresByGrade = [], SpriteTreasuresDisableByGrade = [];

    private readonly List<Image> listImageTreasures = [];
    private Node ObjBaseTreasure = null!;
    private int g1Count, g2Count, g3Count;

    private int allCollectCount => g1Count + g2Count + g3Count;

    public void SetData(int g1, int g2, int g3)
    {
        (g1Count, g2Count, g3Count) = (g1, g2, g3);
        listImageTreasures.Add(ObjBaseTreasure.Require<Image>());
        for (var i = 1; i < allCollectCount; i++)
            listImageTreasures.Add(ObjBaseTreasure.Parent!.Add(ObjBaseTreasure.Clone().Named(i.ToString())).Require<Image>());
        for (var i = 0; i < allCollectCount; i++)
        {
            var grade = i < EndOf(3) ? 3 : i < EndOf(2) ? 2 : 1;
            listImageTreasures[i].Picture = SpriteTreasuresDisableByGrade[grade - 1];
        }
    }

    public override void UpdateTargetCount(int count, int grade = 0)
    {
        if (grade is < 1 or > Grades || listImageTreasures.ElementAtOrDefault(EndOf(grade) - 1 - count) is not { } found)
            return;
        found.Picture = SpriteTreasuresByGrade[grade - 1];
        found.Pulse();
    }

    public override void Reset() { }

    protected override void Build() => Node.With(Grid(4, 2, ObjBaseTreasure = Pic(null, 40).Node));

    /// <summary>The place after the last picture of a grade.</summary>
    private int EndOf(int grade) => g3Count + (grade <= 2 ? g2Count : 0) + (grade == 1 ? g1Count : 0);
}
