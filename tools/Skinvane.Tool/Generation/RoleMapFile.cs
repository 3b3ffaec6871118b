using System.Text.Json;
using Skinvane.Generation;
using Skinvane.Tool.Commands;

namespace Skinvane.Tool.Generation;

/// <summary>Reads a map file: one JSON object whose keys are colour option names and whose values are role names ("Title": "Text").</summary>
internal static class RoleMapFile
{
    /// <summary>The map the file holds.</summary>
    /// <exception cref="UsageException">The file is missing, is not such an object, or names a role the table lacks.</exception>
    public static IReadOnlyDictionary<string, ColorRole> Read(string path)
    {
        if (!File.Exists(path))
            throw new UsageException($"The map file '{path}' does not exist.");
        var map = new Dictionary<string, ColorRole>(StringComparer.Ordinal);
        foreach (var (option, roleName) in Entries(path))
        {
            if (!ColorRoles.TryParse(roleName, out var role))
                throw new UsageException($"The map file '{path}' maps '{option}' to '{roleName}', which is not a role; `skinvane generate --roles` lists them.");
            map[option] = role;
        }
        return map;
    }

    private static List<(string Option, string? Role)> Entries(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new UsageException($"The map file '{path}' must hold one JSON object of option names to role names.");
            return document.RootElement.EnumerateObject()
                .Select(p => (p.Name, p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString() : p.Value.GetRawText()))
                .ToList();
        }
        catch (JsonException e)
        {
            throw new UsageException($"The map file '{path}' is not JSON: {e.Message}");
        }
    }
}
