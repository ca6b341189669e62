using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;

namespace Varnok.Engine;

/// <summary>
/// Makes sure that an SVG text draws only from itself, and within a bounded amount of work, before the SVG library is given
/// it: the library would otherwise fetch the URLs that the drawing names, read the files, and follow references without end.
/// </summary>
static partial class SvgCheck
{
    const int MostCharacters = 1 << 20;
    const int MostElements = 20_000;
    const int MostNesting = 64;

    // Elements drawn, counting each one that a reference draws again.
    const long MostDrawnElements = 200_000;

    // What a data: image may hold: pictures that the library decodes itself, not another SVG with references of its own.
    static readonly byte[][] PictureSignatures =
    [
        [0x89, (byte)'P', (byte)'N', (byte)'G'],
        [0xFF, 0xD8, 0xFF],
        [(byte)'R', (byte)'I', (byte)'F', (byte)'F'],
        [(byte)'G', (byte)'I', (byte)'F', (byte)'8'],
    ];

    static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = MostCharacters,
        IgnoreComments = true,
        IgnoreWhitespace = true,
    };

    [GeneratedRegex(@"url\s*\(\s*(?<target>[^)]*)\)", RegexOptions.IgnoreCase)]
    private static partial Regex UrlReference { get; }

    /// <summary>The root's width, height and data-slice, after the whole text is checked.</summary>
    /// <exception cref="InvalidDataException">The text is malformed, refers outside itself, or asks for too much work.</exception>
    public static (float[] Width, float[] Height, float[] ViewBox, float[] Slice) Read(string name, string svg)
    {
        try
        {
            return new Walk(svg).Run();
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new InvalidDataException($"The sprite '{name}' cannot be read. {error.Message}", error);
        }
        catch (Refused refused)
        {
            throw new InvalidDataException($"The sprite '{name}' {refused.Message}", refused);
        }
    }

    /// <summary>One pass over the text, which keeps of each element only what the references need.</summary>
    sealed class Walk(string svg)
    {
        // The elements in document order, so that an element's descendants follow it as one run.
        readonly List<int> parents = [];
        readonly List<int> sizes = [];
        readonly Dictionary<string, int> ids = [];
        readonly List<(int Element, string Target)> references = [];
        readonly HashSet<int> styleSheets = [];

        public (float[], float[], float[], float[]) Run()
        {
            if (svg.Length > MostCharacters)
                throw new Refused($"is longer than {MostCharacters} characters.");
            if (svg.Contains("<!DOCTYPE", StringComparison.OrdinalIgnoreCase))
                throw new Refused("has a DOCTYPE, which could bring in outside data or grow without end; take it out.");

            using var reader = XmlReader.Create(new StringReader(svg), Settings);
            (float[], float[], float[], float[])? header = null;
            List<int> open = [];
            while (reader.Read())
            {
                switch (reader.NodeType)
                {
                    case XmlNodeType.Element:
                        if (reader.Depth >= MostNesting)
                            throw new Refused($"nests its elements deeper than {MostNesting}.");
                        if (parents.Count == MostElements)
                            throw new Refused($"has more than {MostElements} elements.");
                        if (reader.LocalName == "marker")
                            throw new Refused("has a marker, which the game does not draw.");

                        var element = parents.Count;
                        parents.Add(open.Count > 0 ? open[^1] : -1);
                        sizes.Add(1);
                        header ??= (Numbers(reader["width"]), Numbers(reader["height"]), Numbers(reader["viewBox"]),
                            Numbers(reader["data-slice"]));
                        Attributes(reader, element);
                        if (!reader.IsEmptyElement)
                            open.Add(element);
                        break;
                    case XmlNodeType.EndElement:
                        open.RemoveAt(open.Count - 1);
                        break;
                    case XmlNodeType.Text or XmlNodeType.CDATA when open.Count > 0 && styleSheets.Contains(open[^1]):
                        Style(reader.Value, open[^1]);
                        break;
                    case XmlNodeType.ProcessingInstruction:
                        throw new Refused($"has the instruction <?{reader.Name}?>, which could bring in outside data.");
                }
            }
            CountDrawn();
            return header ?? throw new Refused("has no root element.");
        }

        void Attributes(XmlReader reader, int element)
        {
            var kind = reader.LocalName;
            if (kind == "style")
                styleSheets.Add(element);
            for (var more = reader.MoveToFirstAttribute(); more; more = reader.MoveToNextAttribute())
            {
                var value = reader.Value;
                switch (reader.LocalName)
                {
                    case "id" when reader.NamespaceURI == "":
                        ids.TryAdd(value, element);
                        break;
                    case "href":
                        Href(kind, value.Trim(), element);
                        break;
                    case "style":
                        Style(value, element);
                        break;
                    case "base" when reader.Prefix == "xml":
                        throw new Refused($"sets xml:base=\"{value}\", which would name outside data.");
                }
                Urls(value, element);
            }
            reader.MoveToElement();
        }

        void Href(string kind, string target, int element)
        {
            if (target.StartsWith('#'))
                references.Add((element, target[1..]));
            else if (!(kind is "image" or "feImage" && IsPicture(target)))
                throw new Refused($"refers outside itself: its <{kind}> names \"{Shortened(target)}\"; "
                    + "it may name only a data: picture or a #name inside the drawing.");
        }

        void Style(string css, int element)
        {
            if (css.Contains('\\') || css.Contains("@import", StringComparison.OrdinalIgnoreCase)
                || css.Contains("@font-face", StringComparison.OrdinalIgnoreCase))
                throw new Refused("has a style with an escape, an @import or a @font-face, which could bring in outside data.");
            Urls(css, element);
        }

        void Urls(string value, int element)
        {
            if (!value.Contains('(', StringComparison.Ordinal))
                return;
            foreach (Match url in UrlReference.Matches(value))
            {
                var target = url.Groups["target"].Value.Trim().Trim('"', '\'').Trim();
                if (!target.StartsWith('#'))
                {
                    throw new Refused(
                        $"refers outside itself: {Shortened(url.Value)}; it may name only a #name inside the drawing.");
                }
                references.Add((element, target[1..]));
            }
        }

        /// <summary>
        /// Refuses a loop of references, and counts the elements drawn: each reference draws its target's elements again,
        /// with what their own references draw.
        /// </summary>
        void CountDrawn()
        {
            for (var element = parents.Count - 1; element > 0; element--)
                sizes[parents[element]] += sizes[element];

            // In document order, so that the references from within an element are one run of them.
            references.Sort((one, other) => one.Element.CompareTo(other.Element));
            var firsts = references.ConvertAll(reference => reference.Element);
            var costs = new long?[parents.Count];
            var chain = new List<int>();
            long Cost(int target)
            {
                if (costs[target] is { } known)
                    return known;
                if (chain.Contains(target))
                    throw new Refused("has references that lead back to themselves.");
                if (chain.Count == MostNesting)
                    throw new Refused($"chains more than {MostNesting} references.");

                chain.Add(target);
                long cost = sizes[target];
                var first = firsts.BinarySearch(target);
                first = first < 0 ? ~first : first;
                while (first > 0 && firsts[first - 1] == target)
                    first--;
                for (var index = first; index < references.Count && references[index].Element < target + sizes[target]; index++)
                {
                    if (ids.TryGetValue(references[index].Target, out var next))
                        cost = Math.Min(cost + Cost(next), MostDrawnElements + 1);
                }
                chain.RemoveAt(chain.Count - 1);
                costs[target] = cost;
                return cost;
            }

            if (parents.Count > 0 && Cost(0) > MostDrawnElements)
                throw new Refused($"draws more than {MostDrawnElements} elements with its references.");
        }
    }

    static string Shortened(string text) => text.Length <= 100 ? text : text[..100] + "…";

    static bool IsPicture(string uri)
    {
        const string Prefix = "data:image/";
        var comma = uri.IndexOf(',');
        if (!uri.StartsWith(Prefix, StringComparison.OrdinalIgnoreCase) || comma < 0)
            return false;

        var type = uri[Prefix.Length..comma].ToLowerInvariant();
        if (!type.EndsWith(";base64", StringComparison.Ordinal)
            || type[..type.IndexOf(';')] is not ("png" or "jpeg" or "jpg" or "webp" or "gif"))
            return false;
        Span<byte> bytes = stackalloc byte[9];
        var start = uri.AsSpan(comma + 1, Math.Min(12, uri.Length - comma - 1));
        return Convert.TryFromBase64Chars(start, bytes, out var written)
            && StartsWithPicture(bytes[..written]);
    }

    static bool StartsWithPicture(ReadOnlySpan<byte> bytes)
    {
        foreach (var signature in PictureSignatures)
        {
            if (bytes.StartsWith(signature))
                return true;
        }
        return false;
    }

    static float[] Numbers(string? list) => Array.ConvertAll(
        (list ?? "").Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, NumberStyles.Float, CultureInfo.InvariantCulture));

    sealed class Refused(string message) : Exception(message);
}
