/*
 * Carries the values of a scene round trip: SceneBuilder fills these fields from generated specs.
 * Hidden and Unstored open two private fields to tests, of which only hidden is marked for
 * storage.
 */
using System.Numerics;
using Stage.UI;

namespace Stage.Tests.Data.Model;

/// <summary>A script with one stored field of each kind the stored data supports, and some that are not stored.</summary>
public sealed class SampleScript : Behaviour
{
    public int number;
    public long big;
    public byte small;
    public float ratio;
    public double precise;
    public bool flag;
    public char letter = 'a';
    public string? label = "label";
    public Transition mode;
    public Color tint;
    public Vector2 offset;
    public Vector3 position;
    public Quaternion turn;
    public Rect area;
    public SampleRecord? record;
    public List<SampleRecord> records = [];
    public int[] numbers = [];
    public Component? other;
    public SceneObject? node;
    public Sprite? sprite;
    public SampleAsset? asset;

    [Stage.FormerName("oldCount")]
    public int count;

    /// <summary>
    /// Public, yet kept out of the stored data by the attribute, so a newly made script starts at 7
    /// again.
    /// </summary>
    [NonSerialized]
    public int transient = 7;

    public Action? callback;

    [SerializeField]
    private int hidden;

    private int unstored;

    /// <summary>
    /// The "field:" target puts the attribute on the property's backing field, since it is fields
    /// that are stored.
    /// </summary>
    [field: SerializeField]
    public string title { get; set; } = string.Empty;

    public int Hidden { get => hidden; set => hidden = value; }

    public int Unstored { get => unstored; set => unstored = value; }
}
