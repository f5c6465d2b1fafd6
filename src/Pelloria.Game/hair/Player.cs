using System.Numerics;
using System.Text.Json;
using Pelloria.Platform;
using Pelloria.Platform.Services;

namespace Pelloria.Game.Hair;

/// <summary>Exports its object's layout (draw order, world angle and position, local scale) to a JSON file in the data folder.</summary>
public sealed class Player : Component
{
    /// <summary>Takes no part in the export.</summary>
    public new string Name = "";

    /// <summary>The file for this object: its name made safe, so no object name can leave the data folder.</summary>
    public string FilePath => Path.Combine(Services.Folders.PersistentData, SafeName.Clean(GameObject.Name, "Player") + ".json");

    public void Save()
    {
        try
        {
            new AtomicFile(FilePath).Write(Export);
            Log.Info("Save");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"layout of {GameObject.Name} not saved: {e.Message}");
        }
    }

    private void Export(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        json.WriteNumber("Sort", Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()?.SortingOrder ?? 0 : 0);
        json.WriteNumber("Rot", Transform.Angle);
        Triple(json, "Position", Transform.Position);
        Triple(json, "Scale", Transform.LocalScale);
        json.WriteEndObject();
    }

    private static void Triple(Utf8JsonWriter json, string name, Vector3 v)
    {
        json.WriteStartArray(name);
        json.WriteNumberValue(v.X);
        json.WriteNumberValue(v.Y);
        json.WriteNumberValue(v.Z);
        json.WriteEndArray();
    }
}
