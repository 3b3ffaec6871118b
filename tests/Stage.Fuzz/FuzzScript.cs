/*
 * Serves as the target of the seed scene's persistent calls and as a sample of storable fields,
 * from plain numbers to references to components and assets; its methods add to one shared
 * counter.
 */
using System.Numerics;

namespace Stage.Fuzz;

/// <summary>A script with stored fields of many kinds and methods for persistent calls to reach.</summary>
public sealed class FuzzScript : Behaviour
{
    public int number;
    public float ratio;
    public string? label;
    public Color tint;
    public Vector2 offset;
    public Rect area;
    public List<FuzzRecord> records = [];
    public int[] numbers = [];
    public Component? other;
    public SceneObject? node;
    public Sprite? sprite;
    public FuzzAsset? asset;
    public TextAsset? version;
    public int calls;

    public void Say(string text) => calls += text.Length;

    public void SetFlag(bool value) => calls += value ? 1 : 0;

    public void Count(int value) => calls += value;

    /// <summary>
    /// The cast drops the fraction, so 2.5 adds 2.
    /// </summary>
    public void Scale(float value) => calls += (int)value;

    public void Ping() => calls++;
}
