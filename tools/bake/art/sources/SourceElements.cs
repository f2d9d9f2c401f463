using System.Xml;
using System.Xml.Linq;

namespace FiveBanners.Bake;

/// <summary>The ids and data- attributes of a <see cref="Drawing"/>'s elements.</summary>
internal static class SourceElements
{
    extension(XElement element)
    {
        public string? Id => (string?)element.Attribute("id");

        public Place Place => new(element.Annotation<Drawing>()!.File, ((IXmlLineInfo)element).LineNumber);

        /// <summary>A group with an id, directly inside the drawing or another part.</summary>
        public bool IsPart =>
            element is { Name.LocalName: "g", Id: not null, Parent: { } parent } &&
            (parent.Parent is null || parent.IsPart);

        public string? Data(string name) => (string?)element.Attribute($"data-{name}");

        /// <summary>From the element or the nearest one around it.</summary>
        public string? InheritedData(string name) => element.Data(name) ?? element.Parent?.InheritedData(name);

        public float[]? Numbers(string name, params int[] allowedCounts) =>
            element.Data(name) is { } text ? element.Place.Numbers(text, allowedCounts) : null;

        public Vector2? Point(string name) => element.Numbers(name, 2) is { } xy ? new Vector2(xy) : null;

        /// <summary>Catches misspelt attributes, which would otherwise do nothing in silence.</summary>
        public void AllowData(params string[] names)
        {
            foreach (var attribute in element.Attributes().Select(a => a.Name.LocalName))
                if (attribute.Split('-', 2) is ["data", var name] && !names.Contains(name))
                    throw element.Place.Error(
                        $"'{attribute}' means nothing here; there are: {string.Join(", ", names)}");
        }
    }
}
