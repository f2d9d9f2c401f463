namespace FiveBanners.Desktop;

/// <summary>Draws a canvas through an SDL renderer, letterboxed, with one call for each batch.</summary>
public sealed unsafe class CanvasRenderer : IDisposable
{
    // As many as 16-bit indices can address.
    private const int MostQuadsPerCall = (ushort.MaxValue + 1) / 4;

    // A target is drawn in its own pixels, whatever the window's presentation.
    private const float TargetScale = 1;

    // Where no texel can fall on a pixel, drawing is always filtered.
    private const float NoWholeScale = 0;

    private static readonly ushort[] QuadIndices = BuildQuadIndices();

    private readonly TextureCache textures;
    private readonly DeviceWork work;

    internal CanvasRenderer(SDL_Renderer* renderer)
    {
        Handle = renderer;
        work = new DeviceWork(renderer);
        textures = new TextureCache(renderer, work);
        SDL_SetRenderLogicalPresentation(
            renderer, Canvas.Width, Canvas.Height, SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX);
        SDL_SetRenderDrawBlendMode(renderer, TextureCache.Premultiplied);
        const SDL_TextureAddressMode clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(renderer, clamp, clamp);
    }

    /// <summary>
    /// Asks for a window without a depth buffer, before the renderer is made: the renderer draws in order and never
    /// tests depth. Without one, Mesa's software renderer skips whatever an unblended quad larger than one of its
    /// 64-pixel tiles later hides in whole tiles; with one it shades it all the same. A single unblended quad costs the
    /// same either way, but four window-sized ones cost nearly three times as much with it. Graphics devices that are
    /// not OpenGL do not read the setting.
    /// </summary>
    internal static void AskForNoDepthBuffer() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

    /// <summary>Pixels of the output for each logical pixel.</summary>
    public float Density
    {
        get
        {
            SDL_FRect area;
            SDL_GetRenderLogicalPresentationRect(Handle, &area);
            return area.h > 0 ? area.h / Canvas.Height : 1;
        }
    }

    /// <summary>Pixels of the output for each logical pixel across and down, in the letterbox's whole pixels.</summary>
    public Vector2 WindowScale
    {
        get
        {
            SDL_FRect area;
            SDL_GetRenderLogicalPresentationRect(Handle, &area);
            return area is { w: > 0, h: > 0 } ? new Vector2(area.w / Canvas.Width, area.h / Canvas.Height) : Vector2.One;
        }
    }

    /// <summary>How many textures the device holds now.</summary>
    public int LoadedTextures => textures.Count;

    /// <summary>The bytes of the textures that the device holds now.</summary>
    public long TextureBytes => textures.BytesHeld;

    /// <summary>The bytes that decoded pictures take on their way to the device.</summary>
    public long DecodedBytesHeld => textures.DecodedBytesHeld;

    /// <inheritdoc cref="TextureCache.BytesLoaded"/>
    public long BytesLoaded => textures.BytesLoaded;

    internal SDL_Renderer* Handle { get; }

    public void Draw(Canvas canvas)
    {
        textures.BeginFrame(canvas.Density);
        if (canvas.Offstage is { Canvas.Batches.IsEmpty: false } offstage)
        {
            SDL_SetRenderTarget(Handle, textures.Get(Texture.Offstage, isGrey: false));
            ClearOffstage(offstage.Used);
            DrawRuns(offstage.Canvas, TargetScale);
            SDL_SetRenderTarget(Handle, null);
            work.WaitForAll();
        }

        foreach (var layer in canvas.CachedLayers) BringUpToDate(layer);
        var scale = WholeScale();
        // Where opaque pictures take every pixel, a clear would only be drawn over: it costs a software renderer about
        // as much as filling a tenth of the window.
        if (canvas.OccludesEveryPixel && FillsOutput()) DrawRuns(canvas, scale);
        else DrawBatches(canvas, byte.MaxValue, scale);
        textures.LoadAhead();
    }

    /// <summary>
    /// Takes the pictures that the canvas loads from those being decoded for it, each as soon as it is decoded.
    /// </summary>
    internal void Draw(Canvas canvas, EarlyPictures early)
    {
        textures.Early = early;
        try
        {
            // The textures that are not decoded, such as glyph pages, are filled while the pictures still are.
            foreach (ref readonly var batch in canvas.Batches)
            {
                if (batch.Texture is { File: null } texture && texture != Texture.Offstage)
                    textures.Get(texture, batch.IsGrey);
            }

            foreach (var (texture, isGrey) in early.AsDecoded()) textures.Get(texture, isGrey);
            Draw(canvas);
        }
        finally
        {
            textures.Early = null;
        }
    }

    public void Present() => SDL_RenderPresent(Handle);

    /// <summary>
    /// Hands what was drawn so far to the device and has it start on the pixels, so that a software renderer's threads
    /// fill them while the caller goes on; <see cref="Present"/> then waits only for what is left. SDL only passes its
    /// calls on to the driver, which keeps them till told.
    /// </summary>
    public void Flush() => work.Send();

    /// <summary>
    /// Draws a dot of each kind that a frame draws where the next frame will clear, so that a renderer that compiles
    /// its shaders as it first needs them does so now, while the first frame is still being prepared.
    /// </summary>
    internal void WarmUp()
    {
        var texture = Sdl.Check(
            SDL_CreateTexture(Handle, Bgra.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, 1, 1), "create a texture");
        var white = 0xffffffffu;
        SDL_UpdateTexture(texture, null, (nint)(&white), sizeof(uint));
        var dot = new SDL_FRect { w = 1, h = 1 };
        foreach (var mode in (ReadOnlySpan<SDL_BlendMode>)[TextureCache.Premultiplied, SDL_BlendMode.SDL_BLENDMODE_NONE])
        {
            SDL_SetTextureBlendMode(texture, mode);
            SDL_RenderTexture(Handle, texture, null, &dot);
            SDL_SetRenderDrawBlendMode(Handle, mode);
            SDL_RenderFillRect(Handle, &dot);
        }

        SDL_SetRenderDrawBlendMode(Handle, TextureCache.Premultiplied);
        SDL_FlushRenderer(Handle);
        SDL_DestroyTexture(texture);
    }

    /// <summary>Makes the texture of a picture that is still being decoded, for a frame that is still being painted.</summary>
    internal void MakeAhead(EarlyPictures.Picture picture) => textures.MakeAhead(picture.Texture, picture.IsGrey);

    /// <summary>The device has a copy of the texture, not drawn grey, now.</summary>
    public bool Holds(Texture texture) => textures.Holds(texture);

    /// <inheritdoc cref="TextureCache.IsLoadingAhead"/>
    public bool IsLoadingAhead => textures.IsLoadingAhead;

    /// <inheritdoc cref="TextureCache.Foresee"/>
    public void Foresee(Texture texture, bool isGrey) => textures.Foresee(texture, isGrey);

    /// <summary>
    /// Foresees the picture files of a canvas's offstage and cached layers, which are painted on canvases of their
    /// own. Its own quads are foreseen as they are drawn, hidden or not, by making this <see cref="Canvas.Drawing"/>.
    /// </summary>
    public void Foresee(Canvas canvas)
    {
        if (canvas.Offstage is { } offstage) ForeseeBatches(offstage.Canvas);
        foreach (var layer in canvas.CachedLayers) ForeseeBatches(layer.Recorded);
    }

    /// <summary>
    /// Has the pictures of these sprites, in the copies that the window draws at the scale of art pixels, decoded and
    /// put on the device ahead of their need.
    /// </summary>
    public void Prepare(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites) textures.Foresee(sprite.For(Density).Texture, isGrey: false);
    }

    /// <inheritdoc cref="TextureCache.KeepAtHand"/>
    public void KeepAtHand(IReadOnlyCollection<Texture> kept) => textures.KeepAtHand(kept);

    /// <inheritdoc cref="TextureCache.LetGoOf"/>
    public void LetGoOf(IReadOnlyCollection<Texture> letGo) => textures.LetGoOf(letGo);

    /// <summary>Lets go of every texture; each is loaded again when it is next drawn.</summary>
    public void UnloadTextures() => textures.Clear();

    public void Dispose()
    {
        textures.Clear();
        SDL_DestroyRenderer(Handle);
    }

    /// <summary>
    /// The window's pixels for each of the canvas's where that is a whole number and the canvas starts on a whole
    /// pixel, so that a texel can fall on each pixel; otherwise <see cref="NoWholeScale"/>.
    /// </summary>
    private float WholeScale()
    {
        SDL_FRect area;
        if (!SDL_GetRenderLogicalPresentationRect(Handle, &area)) return NoWholeScale;
        var scale = area.w / Canvas.Width;
        var isWhole = scale >= 1 && scale == MathF.Round(scale) && area.h == scale * Canvas.Height &&
            area.x == MathF.Round(area.x) && area.y == MathF.Round(area.y);
        return isWhole ? scale : NoWholeScale;
    }

    /// <summary>False while bars of the window lie beside the canvas.</summary>
    private bool FillsOutput()
    {
        SDL_FRect area;
        int width, height;
        return SDL_GetRenderLogicalPresentationRect(Handle, &area) &&
            SDL_GetCurrentRenderOutputSize(Handle, &width, &height) &&
            area is { x: 0, y: 0 } && area.w == width && area.h == height;
    }

    private static ushort[] BuildQuadIndices()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[MostQuadsPerCall * corners.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / corners.Length * 4 + corners[i % corners.Length]);
        return indices;
    }

    /// <summary>
    /// Makes clear only the part that this frame's pictures lie in, and the texels around it that filtering reaches: a
    /// clear of the whole texture takes a software renderer about as long as filling a sixth of the window.
    /// </summary>
    private void ClearOffstage(Rect used) => MakeClear([new Rect(0, 0, used.Right + 1, used.Bottom + 1)]);

    /// <summary>Makes those areas of the target wholly clear, whatever they held.</summary>
    private void MakeClear(ReadOnlySpan<Rect> areas)
    {
        SDL_SetRenderClipRect(Handle, null);
        SDL_SetRenderDrawColor(Handle, 0, 0, 0, 0);
        SDL_SetRenderDrawBlendMode(Handle, SDL_BlendMode.SDL_BLENDMODE_NONE);
        foreach (var area in areas)
        {
            var pixels = new SDL_FRect { x = area.X, y = area.Y, w = area.Width, h = area.Height };
            SDL_RenderFillRect(Handle, &pixels);
        }

        SDL_SetRenderDrawBlendMode(Handle, TextureCache.Premultiplied);
    }

    /// <summary>Draws the dirty tiles into the cached layer, or all of it where the device lost it.</summary>
    private void BringUpToDate(CachedLayer layer)
    {
        if (!layer.IsShown) return;
        var isLost = !textures.Holds(layer.Texture) && layer.HoldsAnything;
        SDL_SetRenderTarget(Handle, textures.Get(layer.Texture, isGrey: false));
        if (isLost) DrawBatches(layer.Restored, backgroundAlpha: 0, TargetScale);
        else
        {
            MakeClear(layer.Cleared);
            DrawRuns(layer.Redrawn, TargetScale);
        }

        SDL_SetRenderTarget(Handle, null);
        work.WaitForAll();
        layer.MarkDrawn(isLost);
        // Its pictures are still shown, through it, and are to stay at hand for the tiles that change next.
        foreach (ref readonly var batch in layer.Recorded.Batches)
            if (batch.Texture is { } texture) textures.Touch(texture, batch.IsGrey);
    }

    private void ForeseeBatches(Canvas canvas)
    {
        foreach (ref readonly var batch in canvas.Batches)
            if (batch.Texture is { } texture) textures.Foresee(texture, batch.IsGrey);
    }

    private void DrawBatches(Canvas canvas, byte backgroundAlpha, float scale)
    {
        SDL_SetRenderClipRect(Handle, null);
        SDL_SetRenderDrawColor(Handle, 0, 0, 0, backgroundAlpha);
        SDL_RenderClear(Handle);
        DrawRuns(canvas, scale);
    }

    /// <param name="scale">The target's pixels for each of the canvas's, or <see cref="NoWholeScale"/>.</param>
    private void DrawRuns(Canvas canvas, float scale)
    {
        var clip = Canvas.Bounds;
        SetClip(clip);
        foreach (ref readonly var batch in canvas.Batches)
        {
            if (batch.Clip != clip) SetClip(clip = batch.Clip);
            var texture = batch.Texture is null ? null : textures.Get(batch.Texture, batch.IsGrey);
            var quads = canvas.Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4);
            var isExact = texture is not null && scale != NoWholeScale && TexelGrid.IsOneToOne(quads, batch.Texture!, scale);
            if (batch.IsOpaque) Blend(texture, SDL_BlendMode.SDL_BLENDMODE_NONE);
            if (isExact) SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
            DrawQuads(texture, quads);
            if (isExact) SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
            if (batch.IsOpaque) Blend(texture, TextureCache.Premultiplied);
        }
    }

    private void Blend(SDL_Texture* texture, SDL_BlendMode mode)
    {
        if (texture is null) SDL_SetRenderDrawBlendMode(Handle, mode);
        else SDL_SetTextureBlendMode(texture, mode);
    }

    private void SetClip(Rect clip)
    {
        var (left, top) = ((int)MathF.Round(clip.X), (int)MathF.Round(clip.Y));
        var area = new SDL_Rect
        {
            x = left,
            y = top,
            w = (int)MathF.Round(clip.Right) - left,
            h = (int)MathF.Round(clip.Bottom) - top,
        };
        SDL_SetRenderClipRect(Handle, clip == Canvas.Bounds ? null : &area);
    }

    private void DrawQuads(SDL_Texture* texture, ReadOnlySpan<Vertex> vertices)
    {
        // A Vertex has the layout of an SDL_Vertex: position, colour, texture coordinates.
        fixed (Vertex* first = vertices)
        fixed (ushort* indices = QuadIndices)
        {
            for (var drawn = 0; drawn < vertices.Length; drawn += MostQuadsPerCall * 4)
            {
                var run = (SDL_Vertex*)first + drawn;
                var count = Math.Min(vertices.Length - drawn, MostQuadsPerCall * 4);
                var stride = sizeof(Vertex);
                SDL_RenderGeometryRaw(
                    Handle, texture, &run->position.x, stride, &run->color, stride, &run->tex_coord.x, stride,
                    count, (nint)indices, count / 4 * 6, sizeof(ushort));
            }
        }
    }
}
