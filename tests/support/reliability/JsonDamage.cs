/*
 * Damages JSON text at random, for tests of code that has to read it. Garble works on single
 * characters, so its result may not parse, while Mutate parses the text, changes nodes of the tree
 * and writes it out again. Both draw each choice from the random source passed in and keep no
 * state between calls.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumivex.TestSupport.Reliability;

/// <summary>What a bad disk, a careless editor or a cheat does to a JSON text.</summary>
internal static class JsonDamage
{
    // csharpier-ignore
    public static readonly string[] OddValues =
    [
        "0", "-1", "-300", "99", "100", "101", "999999999", "2147483647", "2147483646", "-2147483648", "4294967296",
        "9223372036854775807", "-9223372036854775808", "1e308", "1e999", "0.5", "true", "null", "[]", "[null]", "{}",
        "\"\"", "\"7\"", "\"-1\"", "\"null\"", "\"{}\"", "\"[]\"", "\"9223372036854775807\"", "\"<#ff0000>\\u0000ไ\"",
        "\"\\ud800\"",
    ];

    private static readonly int[] Extremes = [int.MinValue, -100_000, -1, 0, 300, int.MaxValue];

    /// <summary>
    /// Holds a place in the tree until the text is written; it is then swapped, quotes included,
    /// for raw text, so [null] arrives as an array and not as a string.
    /// </summary>
    private const string Marker = "@damaged@";
    private const string Noise = "{}[]\",:-.e09 \\\0é";

    /// <summary>The result need not be JSON any more.</summary>
    public static string Garble(string text, RandomSource random)
    {
        // The text must not be empty, because Remove needs a character at this position.
        var at = random.Range(0, text.Length);
        return random.Range(0, 3) switch
        {
            0 => text[..at],
            1 => text.Remove(at, 1),
            _ => text.Remove(at, 1).Insert(at, Noise[random.Range(0, Noise.Length)].ToString()),
        };
    }

    /// <summary>Drops, doubles or replaces some values, at any depth.</summary>
    public static string Mutate(string json, RandomSource random, int times)
    {
        var root = JsonNode.Parse(json)!;
        // Nodes are listed anew each round, since a removal or replacement takes its whole subtree
        // along; the loop ends early once nothing is left below the root.
        for (var time = 0; time < times && Below(root).ToList() is [_, ..] nodes; time++)
        {
            var node = random.Pick(nodes);
            switch (random.Range(0, 6), node.Parent)
            {
                case (0, JsonArray list):
                    list.Remove(node);
                    break;
                case (0, JsonObject record):
                    record.Remove(node.GetPropertyName());
                    break;
                // Array elements not dropped above are doubled five times in six, so few reach the
                // cases below.
                case (_, JsonArray list) when !random.OneIn(6):
                    // A node can have only one parent, so a clone goes in.
                    list.Insert(random.Range(0, list.Count), node.DeepClone());
                    break;
                // Whole numbers get past the parser, and so reach what lies behind it.
                case (1 or 2 or 3 or 4, _) when node.GetValueKind() == JsonValueKind.Number:
                    node.ReplaceWith(random.OneIn(2) ? random.Pick(Extremes) : random.Range(0, random.Pick([4, 18])));
                    break;
                case (1 or 2 or 3 or 4, _) when node.GetValueKind() is JsonValueKind.True or JsonValueKind.False:
                    node.ReplaceWith(!node.GetValue<bool>());
                    break;
                default:
                    node.ReplaceWith(Marker);
                    break;
            }
        }
        // One pick serves the whole text, so all marked values become the same odd value.
        return root.ToJsonString().Replace($"\"{Marker}\"", random.Pick(OddValues));
    }

    private static IEnumerable<JsonNode> Below(JsonNode node)
    {
        var children = node is JsonObject record ? record.Select(field => field.Value) : node as JsonArray ?? [];
        // OfType skips JSON nulls, which have no node; [1,[2]] yields 1, [2] and 2.
        return children.OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));
    }
}
