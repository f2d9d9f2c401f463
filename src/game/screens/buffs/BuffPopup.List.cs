namespace FiveBanners.Game;

// The list of the buffs in force, with their clocks and switches.
public sealed partial class BuffPopup
{
    /// <summary>Its first child is the pattern of the rows.</summary>
    public required Grid ListGrid;

    public required Node EmptyNotice;

    private readonly List<ADBuffData> applied = [];
    private readonly List<BuffRow> rows = [];

    public void OnApplyList()
    {
        BuffsInForce.CopyTo(applied);
        rows.Clear();
        foreach (var cell in ListGrid.Node.Children) cell.Active = false;
        foreach (var (index, buff) in applied.Index())
            rows.Add(new BuffRow(ListGrid.Node.CellAt(index), buff, () => OnClickOnOff(buff)));

        ListGrid.Reposition();
        EmptyNotice.Active = rows.Count == 0;
    }

    /// <summary>Pauses a running buff, or lets a paused one run on.</summary>
    public static void OnClickOnOff(ADBuffData data)
    {
        SetState(data, data.State == ADBuffData.Running ? ADBuffData.Paused : ADBuffData.Running);
        if (data.BuffTypePack == ADBuffTypePack.GAME_SPEED)
        {
            var otherSpeed = data.IsBought ? ADBuffType.AB_AD_GAME_SPEED : ADBuffType.AB_CASH_GAME_SPEED;
            if (_GM.GetADBuffData(otherSpeed) is { State: ADBuffData.Running } other)
                SetState(other, ADBuffData.Paused);
            InGameInfo.Existing?.SettingGamePlaySpeed();
        }

        InGameInfo.Existing?.RefreshBuffList();
    }

    private static void SetState(ADBuffData buff, byte state)
    {
        buff.State = state;
        _GM.SaveUserData(SaveType.AD, buff);
    }

    private void RefreshList()
    {
        BuffsInForce.CopyTo(applied);
        if (!RowsShowApplied()) OnApplyList();
        foreach (var row in rows) row.Refresh();
    }

    // False once a buff has run out, or a new one has come, while the list is open.
    private bool RowsShowApplied()
    {
        if (rows.Count != applied.Count) return false;
        for (var i = 0; i < rows.Count; i++)
            if (rows[i].Buff != applied[i]) return false;
        return true;
    }
}
