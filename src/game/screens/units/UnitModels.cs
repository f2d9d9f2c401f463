namespace FiveBanners.Game;

/// <summary>A holder keeps every unit model it has shown, each named after its unit, and shows one at a time.</summary>
public static class UnitModels
{
    /// <summary>A child that is no model and stays as it is.</summary>
    public const string Decoration = "ring";

    /// <summary>
    /// Shows the unit's model, which is created the first time; with no unit, the holder is left empty.
    /// </summary>
    public static void Show(Node holder, DataUnitTable? unit, State first = State.Idle, State next = State.None)
    {
        var id = unit?.GetUnitID();
        foreach (var child in holder.Children)
            if (child.Name != Decoration) child.Active = child.Name == id;

        if (unit is null || holder.Find(id) is not null) return;
        var model = Helper.CreateUnitModel(unit.GetUnitID(), unit.GetModelPath(), holder, depth: 1, first, next);
        model.Node.Name = unit.GetUnitID();
    }
}
