using Stage;

namespace Skinvane;

public partial class Theme
{
    /// <summary>Takes a newer copy of this theme from its file and announces it once, so that every theme target applies it again.</summary>
    /// <remarks>
    /// Options and variations keep the identifiers stored in the file, so bindings keep pointing at the same option. The
    /// active variation stays by identifier, else by name, else becomes the file's initial variation. The colour
    /// comparer in use stays installed.
    /// </remarks>
    protected override void OnReload(Asset source, ICollection<string> changes)
    {
        var fresh = (Theme)source;
        fresh.activeVariationId = fresh.KeptActiveVariation(GetVariation(activeVariationId), activeVariationId);
        // Inside a batch the caller opened, the change joins that batch; batches do not nest.
        using (delayUpdateEvent ? default : BeginUpdate())
        {
            base.OnReload(source, changes);
            if (changes.Count == 0)
                return;
            ColorsTable.Comparer = colorsComparer;
            Changed();
            CurrentVariationChanged();
        }
    }

    /// <summary>Which of this theme's variations stands for the one that was active before a reload.</summary>
    private VariationId KeptActiveVariation(Variation? active, VariationId activeId)
    {
        if (HasVariation(activeId))
            return activeId;
        if (active is not null && GetVariation(active.Name) is { } renamed)
            return renamed.Id;
        if (HasVariation(initialVariationId))
            return initialVariationId;
        return variations.Count > 0 ? variations[0].Id : VariationId.None;
    }
}
