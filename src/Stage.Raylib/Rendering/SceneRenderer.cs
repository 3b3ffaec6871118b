using System.Numerics;
using Stage.Frames;
using Stage.Raylib.Resources;
using Stage.UI;

namespace Stage.Raylib.Rendering;

/// <summary>Draws a frame's graphics in order, each in its rectangle and rotation, shadows beneath their graphic.</summary>
/// <remarks>It only reads widget state; whatever a widget holds now shows in this frame.</remarks>
internal sealed partial class SceneRenderer(GpuResources resources)
{
    // The ring's corners follow a control's rounded corners of about this radius, pushed out by the ring's offset.
    private const float RingCornerRadius = 10f;
    private const int RingSegments = 8;
    private readonly TextBlock block = new();
    private readonly InputFieldOverlay overlay = new();
    private readonly ClipState clip = new();

    // Whether the graphic being drawn shows an input field's text, which is kept inside the field.
    private bool fieldText;

    /// <summary>Device pixels per scene pixel, the size at which text is rasterised so that a larger scale keeps it crisp.</summary>
    public float GlyphScale { get; set; } = 1f;

    /// <summary>Window units per scene pixel, by which clipping rectangles are scaled.</summary>
    public float Zoom
    {
        get => clip.Zoom;
        set => clip.Zoom = value;
    }

    /// <summary>Draws every item of <paramref name="list"/> in a window whose roots fill <paramref name="screen"/>, each clipped to its scroll view, then the open dropdowns' lists above them.</summary>
    public void Draw(DrawList list, Rect screen)
    {
        var items = list.Items;
        for (var i = 0; i < items.Count; i++)
        {
            clip.Apply(list.GetClip(i));
            if (items[i] is Graphic graphic)
                DrawItem(list, graphic, screen);
            else
                DrawWidget(items[i], screen);
        }
        clip.Reset();
        foreach (var dropdown in list.OpenDropdowns)
            DrawOpenList(dropdown, screen);
        clip.Reset();
    }

    private void DrawItem(DrawList list, Graphic graphic, Rect screen)
    {
        var tint = DrawnTint.Of(graphic);
        var field = list.FindFocusedFieldOf(graphic);
        if (tint.a <= 0f && field is null)
            return;
        var geometry = WidgetGeometry.Of(graphic.transform, screen);
        using var rotation = new RotationScope(geometry);
        fieldText = list.FindFieldOf(graphic) is not null;
        DrawShadows(graphic, geometry.Rect, tint);
        DrawGraphic(graphic, geometry.Rect, tint, field);
    }

    /// <summary>Draws the scene's focus ring around <paramref name="focused"/>, over everything else; nothing without a ring or a focused selectable.</summary>
    /// <remarks>The ring follows the selectable's rectangle without its rotation.</remarks>
    public static void DrawFocusRing(Selectable? focused, Rect screen)
    {
        if (!EngineObject.IsAlive(focused) || FocusRing.Find() is not { } ring || ring.color.a <= 0f || ring.width <= 0f)
            return;
        var around = ring.Around(WidgetGeometry.Of(focused.transform, screen).Rect);
        var bounds = new Raylib_cs.Rectangle(around.x, around.y, around.width, around.height);
        var roundness = Math.Clamp(2f * (ring.offset + RingCornerRadius) / Math.Max(1f, Math.Min(around.width, around.height)), 0f, 1f);
        Native.DrawRectangleRoundedLinesEx(bounds, roundness, RingSegments, ring.width, ColorConversion.ToNative(ring.color));
    }

    private void DrawShadows(Graphic graphic, Rect rect, Color tint)
    {
        var sceneObject = graphic.sceneObject;
        for (var i = 0; i < sceneObject.componentCount; i++)
        {
            if (sceneObject.GetComponentAt(i) is not Shadow { isActiveAndEnabled: true } shadow)
                continue;
            var color = shadow.effectColor;
            color.a *= tint.a;
            var offset = shadow.effectDistance;
            DrawGraphic(graphic, rect with { x = rect.x + offset.X, y = rect.y + offset.Y }, color, null);
        }
    }

    private void DrawGraphic(Graphic graphic, Rect rect, Color tint, InputFieldBase? field)
    {
        switch (graphic)
        {
            case Image image:
                DrawImage(image, rect, ColorConversion.ToNative(tint));
                break;
            case RawImage rawImage:
                DrawRawImage(rawImage, rect, ColorConversion.ToNative(tint));
                break;
            case TextGraphic text:
                DrawText(text, rect, tint, field);
                break;
        }
    }

    private void DrawImage(Image image, Rect rect, NativeColor tint)
    {
        var sprite = image.GetActiveSprite();
        if (sprite is null || !EngineObject.IsAlive(sprite.texture))
        {
            Painter.FillRect(rect, tint);
            return;
        }
        var texture = resources.GetTexture(sprite.texture);
        if (image.imageType == ImageType.Sliced && sprite.border != Vector4.Zero)
            Painter.DrawSliced(texture, sprite.rect, sprite.border, rect, tint);
        else
            Painter.DrawTexture(texture, sprite.rect, rect, tint);
    }

    private void DrawRawImage(RawImage rawImage, Rect rect, NativeColor tint)
    {
        if (rawImage.mainTexture is not Texture2D texture)
        {
            Painter.FillRect(rect, tint);
            return;
        }
        Painter.DrawTexture(resources.GetTexture(texture), new Rect(0, 0, texture.width, texture.height), rect, tint);
    }

    private void DrawText(TextGraphic text, Rect rect, Color tint, InputFieldBase? field)
    {
        var size = text.GetPixelSize();
        if (size <= 0f)
            return;
        var face = GetFace(text);
        block.Prepare(text.text, face, size, rect, text.alignment, text.wrap);
        if (fieldText)
            block.FitField(field?.GetEditing().caretPosition);
        if (field is not null)
            InputFieldOverlay.DrawSelection(field, block);
        DrawGlyphs(face, ColorConversion.ToNative(tint));
        if (field is not null)
            overlay.DrawCaret(field, block, tint);
    }

    // The one place the two text widgets differ for drawing: a plain font rasterised at the text's size on the device, or a
    // distance-field font asset, which stays sharp at any size.
    internal FontFace GetFace(TextGraphic text) => text switch
    {
        GlyphText glyph => resources.GetDistanceFieldFont(glyph.font),
        Text plain => resources.GetFont(plain.font, ScreenSpace.RasterSize(plain.fontSize, GlyphScale)),
        _ => resources.GetFont(null, ScreenSpace.RasterSize(text.GetPixelSize(), GlyphScale)),
    };

    private void DrawGlyphs(FontFace face, NativeColor tint)
    {
        if (!face.Key.DistanceField)
        {
            block.DrawGlyphs(Vector2.Zero, tint);
            return;
        }
        using (new ShaderScope(resources.GetDistanceFieldShader()))
            block.DrawGlyphs(Vector2.Zero, tint);
    }
}
