namespace FiveBanners.Game;

// Small records that live only in the document and are read on demand.
public sealed partial class GameManager
{
    /// <summary>Records the purchase of a limited package. The purchase stores the document afterwards.</summary>
    public void SaveStore(string find, string time) => XmlDoc.SetValue(SaveNames.Store, find, time);

    public bool IsStoreBuyItem(string find) => GetStoreInfo(find) != "";

    /// <summary>The earliest possible time for a package that was never bought.</summary>
    public DateTime GetStoreBuyTime(string find) =>
        IsStoreBuyItem(find) ? new SaveValue(GetStoreInfo(find)).Time : DateTime.MinValue;

    /// <summary>Records that the window <paramref name="eventTime"/> of an event has been claimed.</summary>
    public void SaveEventTime(string eventTime, string type)
    {
        XmlDoc.SetValue(SaveNames.EventTime, type, eventTime);
        SaveGameData();
    }

    /// <summary>Whether that window may still be claimed.</summary>
    public bool IsUseEventTime(string eventTime, string type) =>
        XmlDoc.GetValue(SaveNames.EventTime, type) is var claimed && (claimed == "" || claimed != eventTime);

    /// <summary>Records that the running version has paid its update reward.</summary>
    public void SaveUpdateVersion()
    {
        XmlDoc.SetValue(SaveNames.Update, SaveNames.Update, AppVersion.Text);
        SaveGameData();
    }

    /// <summary>The version that last paid its update reward; empty when none did.</summary>
    public string IsUpdateVersion() => XmlDoc.GetValue(SaveNames.Update, SaveNames.Update);

    private string GetStoreInfo(string find) => XmlDoc.GetValue(SaveNames.Store, find);
}
