using System.Xml;

namespace FiveBanners.Game;

/// <summary>The XML of a save: a root of sections, each a list of items whose attributes hold the values.</summary>
public sealed class SaveDocument
{
    private const string RootName = "EventScene";

    private readonly XmlDocument xml = new();

    /// <summary>Compact, and empty until the first write.</summary>
    public string OuterXml => xml.OuterXml;

    internal IEnumerable<XmlElement> Sections => xml.DocumentElement is { } root ? Children(root) : [];

    /// <exception cref="XmlException">The text is not well formed, or declares a document type.</exception>
    public static SaveDocument Parse(string text)
    {
        var document = new SaveDocument();
        using var reader = XmlReader.Create(new StringReader(text), new XmlReaderSettings { CheckCharacters = false });
        document.xml.Load(reader);
        return document;
    }

    /// <summary>The attribute of an item that bears the item's own name; empty when there is none.</summary>
    public string GetValue(string section, string item) =>
        xml.DocumentElement?[section]?[item]?.GetAttribute(item) ?? "";

    public void SetValue(string section, string item, string value) => LoadXml(section, item).SetAttribute(item, value);

    /// <summary>
    /// Finds or creates an item for writing. It moves to the end: items stand in the order of their last write.
    /// </summary>
    public XmlElement LoadXml(string type, string find)
    {
        var root = xml.DocumentElement ?? CreateFrame();
        var section = root[type] ?? root.AppendChild(xml.CreateElement(type))!;
        var item = section[find] ?? xml.CreateElement(find);
        section.AppendChild(item);
        return item;
    }

    public void Remove(string section, string item)
    {
        if (xml.DocumentElement?[section]?[item] is { } element) element.ParentNode!.RemoveChild(element);
    }

    internal static IEnumerable<XmlElement> Children(XmlElement parent) => parent.ChildNodes.OfType<XmlElement>();

    private XmlElement CreateFrame()
    {
        var root = xml.CreateElement(RootName);
        root.SetAttribute("version", SaveValue.Format(SceneManager.Instance.XmlVersion));
        xml.AppendChild(xml.CreateXmlDeclaration("1.0", "UTF-8", "no"));
        xml.AppendChild(root);
        return root;
    }
}
