/*
 * Loads an SVG file, indexes its elements by id and writes chosen elements out again as complete
 * SVG documents. The constructor brings names into one namespace and merges in the ids and styles
 * of the shared drawings. Cut rebuilds the groups around the chosen elements with InPlace and
 * Shell, then Document adds the styles and the definitions they refer to. The source tree is not
 * used up by this, because LINQ to XML copies an element that already has a parent when it is
 * added elsewhere.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace FiveBanners.Bake;

/// <summary>An SVG source, from which any of its elements can be cut as a document that stands alone.</summary>
internal sealed partial class Drawing
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly string[] Undrawn = ["defs", "style", "metadata", "title", "desc"];
    private static readonly string[] NotInherited = ["id", "width", "height", "viewBox", "version"];

    private readonly Dictionary<string, XElement> ids = [];
    private readonly XElement[] styles;

    /// <param name="shared">Drawings whose styles and definitions it may use, the most general first.</param>
    public Drawing(string file, Drawing[] shared)
    {
        File = file;
        Root = Load(file);
        foreach (var element in Root.DescendantsAndSelf())
        {
            // One namespace for all lets a file without a namespace declaration work too, and the
            // search for style elements below depends on it.
            element.Name = Svg + element.Name.LocalName;
            // The annotation lets code that holds only an element get back to its drawing.
            element.AddAnnotation(this);
            if (element.Id is { } id && !ids.TryAdd(id, element))
                throw element.Place.Error($"the id '{id}' is used twice");
        }

        // TryAdd keeps what is there, so the drawing's own ids win, then those of the last shared
        // drawing, which is the most specific.
        foreach (var (id, element) in shared.Reverse().SelectMany(drawing => drawing.ids)) ids.TryAdd(id, element);
        // Styles go the other way round, the most general first, because in CSS the later of two
        // equally specific rules wins.
        styles = [.. shared.SelectMany(drawing => drawing.styles), .. Root.Descendants(Svg + "style")];
    }

    public string File { get; }

    public XElement Root { get; }

    /// <summary>The text of its metadata, which holds clips, emitters and values.</summary>
    public IEnumerable<ScriptLine> Script =>
        Root.Elements(Svg + "metadata").SelectMany(script => ScriptLine.Split(script.Value, script.Place));

    public static IEnumerable<XElement> DrawnChildren(XElement parent) =>
        parent.Elements().Where(element => !Undrawn.Contains(element.Name.LocalName));

    /// <summary>A group with the element's looks and transform, around other content.</summary>
    public static XElement Shell(XElement element, object content) => new(
        Svg + "g",
        element.Attributes().Where(a => !a.IsNamespaceDeclaration && !NotInherited.Contains(a.Name.LocalName)
            && !a.Name.LocalName.StartsWith("data-", StringComparison.Ordinal)),
        content);

    /// <summary>
    /// Covers the shared drawings' ids as well as its own; the error is reported where the id was
    /// used.
    /// </summary>
    public XElement Find(string id, Place user) =>
        ids.GetValueOrDefault(id) ?? throw user.Error($"nothing has the id '{id}'");

    /// <summary>Siblings, as they look where they stand.</summary>
    public string Cut(params IReadOnlyList<XElement> siblings) => Document(InPlace(siblings[0], siblings), siblings);

    /// <summary>Content inside the groups that surround an element.</summary>
    public static XElement InPlace(XElement element, object content) => (XElement)element.Ancestors()
        .Where(outer => outer.Name.LocalName != "defs").Aggregate(content, (inner, outer) => Shell(outer, inner));

    /// <summary>A document of the content, with the styles and all that <paramref name="sources"/> refer to.</summary>
    public string Document(XElement content, IEnumerable<XElement> sources, string? transform = null)
    {
        HashSet<XElement> needed = [];
        // The surrounding groups count too, since InPlace repeats their attributes, and these may
        // refer to a gradient or a clip path.
        var users = sources.SelectMany(source => source.DescendantsAndSelf().Concat(source.Ancestors()));
        foreach (var user in users.Concat(styles)) AddReferences(user, needed);

        var present = content.DescendantsAndSelf().Select(element => element.Id).ToHashSet();
        // A definition is left out if the content already holds its id, which would otherwise
        // occur twice, or if it lies inside another needed one and is copied along with that. If a
        // group and a gradient within it are both needed, only the group is listed.
        var definitions = needed.Where(e => !present.Contains(e.Id) && !e.Ancestors().Any(needed.Contains));
        // The view box puts the point 0,0 in the middle and makes one unit one pixel. Null content
        // is skipped by XElement, so no transform attribute is written without a transform.
        // Formatting is off because indentation would add white space, which can show within text.
        return new XElement(
            Svg + "svg",
            new XAttribute("width", Cutting.Reach * 2),
            new XAttribute("height", Cutting.Reach * 2),
            new XAttribute("viewBox", $"{-Cutting.Reach} {-Cutting.Reach} {Cutting.Reach * 2} {Cutting.Reach * 2}"),
            new XAttribute("stroke-linejoin", "round"),
            new XAttribute("stroke-linecap", "round"),
            styles,
            new XElement(Svg + "defs", definitions),
            new XElement(Svg + "g", transform is null ? null : new XAttribute("transform", transform), content))
            .ToString(SaveOptions.DisableFormatting);
    }

    private static XElement Load(string file)
    {
        try
        {
            // Without SetLineInfo the elements would carry no line numbers for error messages.
            return XElement.Load(file, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.LineNumber, error.Message);
        }
    }

    /// <summary>
    /// Takes the bare id out of a reference: "url(#glow)" gives "glow".
    /// </summary>
    [GeneratedRegex(@"(?<=url\(#)[^)]+")]
    private static partial Regex UrlReference();

    private void AddReferences(XElement user, HashSet<XElement> needed)
    {
        var texts = user.Name.LocalName == "style" ? [user.Value] : user.Attributes().Select(a => a.Value);
        // Comparing the local name finds both href and xlink:href. Each href has to name an
        // element by its id, or Find throws.
        var links = user.Attributes().Where(a => a.Name.LocalName == "href").Select(a => a.Value.TrimStart('#'));
        var urls = texts.SelectMany(text => UrlReference().Matches(text)).Select(match => match.Value);
        foreach (var id in urls.Concat(links))
        {
            var target = Find(id, user.Place);
            // Adding the target before its contents are followed ends the recursion when
            // definitions refer to each other in a circle, and spares a second pass over shared
            // ones.
            if (!needed.Add(target)) continue;
            foreach (var inner in target.DescendantsAndSelf()) AddReferences(inner, needed);
        }
    }
}
