/*
 * Turns a list of NodeSpec into a live scene in two passes. Create makes each object with its
 * SampleScript and records them in two lists; Fill then sets transforms, script values and button
 * calls, turning the choice numbers of the specs into references through those lists. The lists
 * are not cleared between builds, so use a new builder for each scene.
 */
using System.Numerics;
using Stage.Tests.Data.Model;
using Stage.UI;

namespace Stage.Tests.Data.RoundTrip;

/// <summary>Builds a scene in code from generated specs: first every object and component, then their values, so that references can point anywhere.</summary>
public sealed class SceneBuilder(Sprite sprite)
{
    /// <summary>
    /// Index 0 is the CallTarget; node i then adds its transform at 1 + 2i and its script at 2 +
    /// 2i.
    /// </summary>
    private readonly List<Component> components = [];
    private readonly List<SceneObject> objects = [];

    public Scene Build(List<NodeSpec> nodes)
    {
        var scene = SceneManager.CreateScene("generated");
        var target = new SceneObject("Targets").AddComponent<CallTarget>();
        components.Add(target);
        // ToList runs Create for every node now; left lazy, objects would not yet exist when Fill
        // looks for them.
        var scripts = nodes.Select(Create).ToList();
        for (var i = 0; i < nodes.Count; i++)
            Fill(scripts[i], nodes[i], target);
        return scene;
    }

    private SampleScript Create(NodeSpec node, int index)
    {
        // Only earlier objects can be parents, so no cycle can arise: at index 3, choice 7 gives 7
        // % 3 = 1. The test for index 0 also avoids a remainder by zero.
        var parent = node.parentChoice < 0 || index == 0 ? null : objects[node.parentChoice % index].transform;
        var sceneObject = new SceneObject(node.name, parent);
        objects.Add(sceneObject);
        sceneObject.SetActive(node.active);
        var script = sceneObject.AddComponent<SampleScript>();
        components.Add(sceneObject.transform);
        components.Add(script);
        return script;
    }

    private void Fill(SampleScript script, NodeSpec node, CallTarget target)
    {
        // Needs at least 14 numbers: 0 to 3 for the anchors, 4 to 7 for the offsets, 8 and 9 for
        // the pivot, 10 to 13 for the rotation.
        var t = node.transform;
        var transform = script.transform;
        (transform.anchorMin, transform.anchorMax) = (new Vector2(t[0], t[1]), new Vector2(t[2], t[3]));
        (transform.offsetMin, transform.offsetMax, transform.pivot) = (new Vector2(t[4], t[5]), new Vector2(t[6], t[7]), new Vector2(t[8], t[9]));
        transform.localRotation = new Quaternion(t[10], t[11], t[12], t[13]);
        FillScript(script, node.script);
        if (node.calls.Count > 0)
            AddButton(script.sceneObject, node.calls, target);
    }

    private void FillScript(SampleScript script, ScriptSpec s)
    {
        (script.number, script.big, script.small, script.ratio, script.precise, script.flag) = (s.number, s.big, s.small, s.ratio, s.precise, s.flag);
        (script.letter, script.label, script.mode, script.count, script.Hidden, script.title) = (s.letter, s.label, s.mode, s.count, s.hidden, s.title!);
        script.tint = new Color(s.tint[0], s.tint[1], s.tint[2], s.tint[3]);
        script.record = s.record is null ? null : Record(s.record);
        script.records = s.records.Select(Record).ToList();
        // The script receives the spec's own array, not a copy, so a change to one shows in the
        // other.
        script.numbers = s.numbers;
        script.other = Pick(s.otherChoice);
        // The "Targets" object is not in this list, so node never refers to it.
        script.node = s.nodeChoice < 0 ? null : objects[s.nodeChoice % objects.Count];
        script.sprite = s.withSprite ? sprite : null;
        script.enabled = s.enabled;
    }

    private static void AddButton(SceneObject owner, List<CallSpec> calls, CallTarget target)
    {
        var button = owner.AddComponent<Button>();
        foreach (var call in calls)
        {
            // A kind other than 0 to 3 becomes a Scale call.
            button.onClick.AddPersistentCall(call.kind switch
            {
                0 => PersistentCall.Create(target, "Ping"),
                1 => PersistentCall.Create(target, "Say", call.text),
                2 => PersistentCall.Create(target, "SetFlag", call.flag),
                3 => PersistentCall.Create(target, "Count", call.number),
                _ => PersistentCall.Create(target, "Scale", call.value),
            });
        }
    }

    /// <summary>
    /// Copies nested records recursively until a child is null.
    /// </summary>
    private SampleRecord Record(RecordSpec r) => new()
    {
        name = r.name,
        point = Point(r.point),
        points = r.points.Select(Point).ToList(),
        data = r.data,
        child = r.child is null ? null : Record(r.child),
    };

    private SamplePoint Point(PointSpec p) => new() { x = p.x, y = p.y, target = Pick(p.targetChoice) };

    /// <summary>
    /// With two nodes there are five components, so choice 7 gives 7 % 5 = 2, the first node's
    /// script. Buttons are not listed, so the count stays fixed while nodes are filled.
    /// </summary>
    private Component? Pick(int choice) => choice < 0 ? null : components[choice % components.Count];
}
