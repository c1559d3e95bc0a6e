namespace Velmora.Engine;

/// <summary>Sorts its node and all below it as one thing, drawn in tree order.</summary>
public class SortingGroup : Sorted;
