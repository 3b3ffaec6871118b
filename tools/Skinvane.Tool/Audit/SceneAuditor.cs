using Stage;
using Stage.Frames;
using Stage.UI;

namespace Skinvane.Tool.Audit;

/// <summary>Shows every variation of every theme the loaded scenes' targets use, and measures every visible text as the window would draw it.</summary>
/// <remarks>
/// The scenes play as in the window: a first frame runs the start hooks, and after each switch the frames let eased
/// switches and selectable fades settle, so that each look is measured as it ends up. Each theme gets its active
/// variation back at the end.
/// </remarks>
internal sealed partial class SceneAuditor(ConformanceLevel level, Rect screen)
{
    /// <summary>Audits the loaded scenes.</summary>
    /// <exception cref="InvalidOperationException">A player is already running.</exception>
    public AuditReport Run()
    {
        var themes = FindThemes();
        var settle = SettleSeconds();
        var rows = new List<AuditRow>();
        var margins = new List<DisabledMargin>();
        using var player = new Player();
        player.Tick();
        if (themes.Count == 0)
            AuditFrame("(no theme)", rows, margins);
        foreach (var theme in themes)
        {
            var original = theme.ActiveVariationId;
            try
            {
                foreach (var variation in theme.Variations)
                {
                    theme.ActiveVariationId = variation.Id;
                    player.Tick(settle);
                    player.Tick();
                    AuditFrame(themes.Count > 1 ? $"{theme.name}/{variation.Name}" : variation.Name, rows, margins);
                }
            }
            finally
            {
                theme.ActiveVariationId = original;
            }
        }
        var sorted = rows.OrderBy(r => r.Exempt).ThenBy(r => r.Ratio / r.Required).ThenBy(r => r.Path, StringComparer.Ordinal).ToList();
        return new AuditReport(level, themes.Select(t => t.name).ToList(), sorted, margins);
    }

    private static List<Theme> FindThemes()
    {
        var themes = new List<Theme>();
        foreach (var target in FindAll<ThemeTargetBase>())
        {
            if (target.GetTheme() is { } theme && EngineObject.IsAlive(theme) && !themes.Contains(theme))
                themes.Add(theme);
        }
        return themes;
    }

    // One long frame outlasts the slowest eased switch; its last frame writes the exact values of the new look.
    private static float SettleSeconds()
    {
        var longest = FindAll<ThemeTransition>().Select(t => t.Duration).DefaultIfEmpty(0f).Max();
        return longest + 1f;
    }

    private static List<T> FindAll<T>() where T : class
    {
        var all = new List<T>();
        var found = new List<T>();
        var roots = new List<SceneObject>();
        for (var s = 0; s < SceneManager.sceneCount; s++)
        {
            SceneManager.GetSceneAt(s).GetRootObjects(roots);
            foreach (var root in roots)
            {
                root.GetComponentsInChildren(true, found);
                all.AddRange(found);
            }
        }
        return all;
    }

    private void AuditFrame(string variation, List<AuditRow> rows, List<DisabledMargin> margins)
    {
        var drawList = new DrawList();
        drawList.Collect();
        var frame = new Frame(variation, drawList, new BackdropComposer(drawList.Graphics, screen, HeadlessFrame.ClearColor));
        AddTextRows(frame, rows);
        AddDropdownItemRows(frame, rows);
        AddCaretRows(frame, rows);
        AddFocusRingRows(frame, rows);
        AddDisabledMargins(frame, margins);
    }

    private static string PathOf(SceneObject sceneObject)
    {
        var names = new List<string>();
        for (var transform = sceneObject.transform; transform is not null; transform = transform.parent)
            names.Add(transform.sceneObject.name);
        names.Reverse();
        return string.Join('/', names);
    }

    private sealed record Frame(string Variation, DrawList DrawList, BackdropComposer Composer)
    {
        public int IndexOf(Graphic? graphic) => graphic is null ? -1 : IndexIn(DrawList.Graphics, graphic);

        private static int IndexIn(IReadOnlyList<Graphic> graphics, Graphic graphic)
        {
            for (var i = 0; i < graphics.Count; i++)
            {
                if (graphics[i] == graphic)
                    return i;
            }
            return -1;
        }
    }
}
