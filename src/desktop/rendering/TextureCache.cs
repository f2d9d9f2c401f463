namespace FiveBanners.Desktop;

/// <summary>
/// The device's copies of the engine's textures: made when first drawn, and dropped, the longest unused first, when
/// room is needed. SDL's renderer has no shaders, so a texture drawn grey gets a second copy.
/// </summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer, DeviceWork work)
{
    public const SDL_BlendMode Premultiplied = (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED;

    // Room for all that a stage draws, its curtain and the next land's figures included. A land's map is let go of
    // before the next is made, so the budget never needs to hold two.
    private const long BudgetAtUsualSize = 72 << 20;

    // About a megabyte of rows at a time: the largest map held whole would take 50 MB beside its own texture.
    private const int PixelsInBand = 1 << 18;

    // What a frame puts on the device of the pictures decoded ahead of their need: about a millisecond's copying.
    private const int PixelsAheadInFrame = 1 << 20;

    // A smaller picture would save at most 3 MB by bands. It is decoded whole by the toolkit, whose code is compiled
    // ahead of time, so that the first screens' pictures load as they always have.
    private const long LeastPixelsInBands = 4 * PixelsInBand;

    private readonly Dictionary<(Texture Source, bool IsGrey), Entry> entries = [];
    private readonly HashSet<Texture> letGo = [];
    private readonly HashSet<Texture> atHand = [];
    private readonly PicturesAhead ahead = new(PixelsInBand);
    private readonly List<(Texture Source, bool IsGrey)> filling = [];

    // Made ahead and dropped again before they were drawn, or unreadable: they are not made ahead again until drawn.
    private readonly HashSet<Texture> wasted = [];
    private readonly PixelBuffer buffer = new();
    private (Texture? Source, bool IsGrey) lastForeseen;
    private long frame;
    private long bytesHeld;
    private long budget = BudgetAtUsualSize;
    private bool hasDecoded;

    public int Count => entries.Count;

    /// <summary>Some of the pictures foreseen lately are still being decoded, or put on the device ahead of need.</summary>
    public bool IsLoadingAhead => !ahead.IsEmpty || filling.Count > 0;

    public long BytesHeld => bytesHeld;

    public long DecodedBytesHeld => buffer.Bytes;

    /// <summary>The bytes of all the picture files put on the device so far, each time it was put there.</summary>
    public long BytesLoaded { get; private set; }

    /// <summary>Pictures decoded ahead of the frame, which are taken rather than decoded again.</summary>
    public EarlyPictures? Early { get; set; }

    /// <summary>The device has the texture now, and so whatever was last drawn into it.</summary>
    public bool Holds(Texture source) => entries.ContainsKey((source, false));

    /// <summary>Counts a texture as drawn in this frame, if the device has it, without drawing or loading it.</summary>
    public void Touch(Texture source, bool isGrey)
    {
        if (entries.TryGetValue((source, isGrey), out var entry)) entry.LastDrawn = frame;
    }

    public SDL_Texture* Get(Texture source, bool isGrey)
    {
        if (source.Changed is { } area) TakeChanges(source, area);
        if (letGo.Count > 0) letGo.Remove(source);
        if (!entries.TryGetValue((source, isGrey), out var entry))
        {
            MakeRoom(SizeOf(source));
            entries[(source, isGrey)] = entry = new Entry(Load(source, isGrey));
            bytesHeld += SizeOf(source);
        }
        else if (entry.IsBlank)
        {
            Fill(entry.Handle, source, isGrey);
            entry.IsBlank = false;
        }
        else if (entry.Ahead is not null) FinishAhead((source, isGrey), entry);

        if (!entry.IsDrawn && wasted.Count > 0) wasted.Remove(source);
        (entry.LastDrawn, entry.IsDrawn) = (frame, true);
        return entry.Handle;
    }

    /// <summary>
    /// A picture file that will be drawn soon: painted in a frame, to be drawn in the next or hidden meanwhile, or
    /// named by the game. If the device does not hold it, it is decoded meanwhile off the main thread.
    /// </summary>
    public void Foresee(Texture source, bool isGrey)
    {
        if (source.File is null || lastForeseen == (source, isGrey)) return;
        lastForeseen = (source, isGrey);
        var key = (source, isGrey);
        if (entries.ContainsKey(key) || ahead.Has(key) || (wasted.Count > 0 && wasted.Contains(source))) return;
        ahead.Start(key);
    }

    /// <summary>
    /// Once a frame is drawn: puts what is decoded of the pictures foreseen on the device, a slice in each frame, so
    /// that those still hidden are there when they show.
    /// </summary>
    public void LoadAhead()
    {
        lastForeseen = default;
        if (!IsLoadingAhead) return;
        var left = PixelsAheadInFrame;
        // Those that a frame drew since were filled whole.
        filling.RemoveAll(key => entries.GetValueOrDefault(key)?.Ahead is null);
        foreach (var key in filling)
        {
            var entry = entries[key];
            if (left > 0) left -= FillAhead(key, entry, left);
            // Kept as if drawn, for the frame that they are made for.
            entry.LastDrawn = frame;
        }

        filling.RemoveAll(key => entries[key].Ahead is null);
        // Making a texture takes a while too, so a frame makes one at most.
        foreach (var key in ahead.Ready())
        {
            if (left < PixelsAheadInFrame) return;
            var picture = ahead.Take(key)!;
            if (picture.IsFailed)
            {
                picture.Dispose();
                wasted.Add(key.Source);
                continue;
            }

            MakeRoom(SizeOf(key.Source));
            var entry = new Entry(Create(key.Source)) { Ahead = picture, LastDrawn = frame };
            (entries[key], bytesHeld) = (entry, bytesHeld + SizeOf(key.Source));
            BytesLoaded += SizeOf(key.Source);
            left -= FillAhead(key, entry, left);
            if (entry.Ahead is not null) filling.Add(key);
        }
    }

    /// <summary>
    /// Names the textures that are drawn now and then but always again, such as the curtain's, in place of those named
    /// before: room is made by letting go of them only once no other texture is left to let go of.
    /// </summary>
    public void KeepAtHand(IReadOnlyCollection<Texture> textures)
    {
        atHand.Clear();
        atHand.UnionWith(textures);
    }

    /// <summary>
    /// Names the textures that will not be drawn again soon, in place of those named before. Their copies are dropped
    /// before the next texture is made, whatever the budget says, unless drawn in that frame; drawing one takes it
    /// back.
    /// </summary>
    public void LetGoOf(IReadOnlyCollection<Texture> textures)
    {
        letGo.Clear();
        letGo.UnionWith(textures);
    }

    /// <summary>
    /// Makes the device's copy of a picture whose pixels are still being decoded, since making a large one takes a
    /// while too. The first <see cref="Get"/> fills it.
    /// </summary>
    public void MakeAhead(Texture source, bool isGrey)
    {
        if (entries.ContainsKey((source, isGrey))) return;
        MakeRoom(SizeOf(source));
        entries[(source, isGrey)] = new Entry(Create(source)) { IsBlank = true };
        bytesHeld += SizeOf(source);
    }

    /// <param name="density">A window larger than the canvas draws from the copies at twice the resolution.</param>
    public void BeginFrame(float density)
    {
        frame++;
        // A picture's pixels are on the device once it is drawn, so they are not kept past the frame that read it.
        if (hasDecoded) LetGoOfDecoded();
        budget = density > Sprite.GreatestStretch ? 4 * BudgetAtUsualSize : BudgetAtUsualSize;
    }

    public void Clear()
    {
        foreach (var key in entries.Keys) Unload(key);
        ahead.Clear();
        wasted.Clear();
        filling.Clear();
        buffer.Release();
    }

    /// <summary>Uploads the bands decoded so far of a picture decoded ahead, up to about so many pixels.</summary>
    /// <returns>The pixels uploaded.</returns>
    private int FillAhead((Texture Source, bool IsGrey) key, Entry entry, int pixels, bool waits = false)
    {
        var (picture, filled) = (entry.Ahead!, 0);
        while (filled < pixels && picture.Take(waits) is { } band)
        {
            using (band) Upload(entry.Handle, RowsOf(key.Source, band), band.Pixels.Pixels, key.IsGrey);
            filled += band.Rows * key.Source.Width;
            hasDecoded = true;
        }

        if (!picture.IsTaken) return filled;
        entry.Ahead = null;
        picture.Dispose();
        return filled;
    }

    /// <summary>For a frame that draws it: the rest of a picture decoded ahead, or the whole file if that failed.</summary>
    private void FinishAhead((Texture Source, bool IsGrey) key, Entry entry)
    {
        var picture = entry.Ahead!;
        FillAhead(key, entry, int.MaxValue, waits: true);
        if (picture.IsFailed) UploadFile(entry.Handle, key.Source, key.IsGrey);
    }

    private static SDL_Rect RowsOf(Texture source, PictureInBands.Band band) =>
        new() { y = band.Top, w = source.Width, h = band.Rows };

    private void LetGoOfDecoded()
    {
        hasDecoded = false;
        buffer.Release();
        NativeHeap.GiveBack();
    }

    private static long SizeOf(Texture source) => (long)source.Width * source.Height * Texture.BytesPerPixel;

    private static void Upload(SDL_Texture* target, SDL_Rect area, Span<uint> pixels, bool isGrey)
    {
        if (isGrey) Bgra.Drain(pixels);
        fixed (uint* first = pixels) SDL_UpdateTexture(target, &area, (nint)first, area.w * Texture.BytesPerPixel);
    }

    private void UploadFile(SDL_Texture* target, Texture source, bool isGrey)
    {
        var whole = new SDL_Rect { w = source.Width, h = source.Height };
        hasDecoded = true;
        if (Early?.Take(source) is { } early)
        {
            using (early) Upload(target, whole, early.Pixels, isGrey);
            return;
        }

        if (ahead.Take((source, isGrey)) is { } picture && TryUploadAll(target, source, isGrey, picture)) return;

        if ((long)source.Width * source.Height >= LeastPixelsInBands && UploadInBands(target, source, isGrey)) return;
        var pixels = buffer.Take(source.Width * source.Height);
        DecodedPicture.Decode(source, pixels);
        Upload(target, whole, pixels, isGrey);
    }

    /// <summary>False, with nothing uploaded, where the picture could not be read ahead.</summary>
    private bool TryUploadAll(SDL_Texture* target, Texture source, bool isGrey, PictureInBands picture)
    {
        using (picture)
        {
            while (picture.Take(waits: true) is { } band)
                using (band) Upload(target, RowsOf(source, band), band.Pixels.Pixels, isGrey);
            return !picture.IsFailed;
        }
    }

    private bool UploadInBands(SDL_Texture* target, Texture source, bool isGrey)
    {
        var (texture, whole) = ((nint)target, new SDL_Rect { w = source.Width, h = source.Height });
        return PngRows.TryRead(source.File!, source.Width, source.Height, buffer, PixelsInBand, (top, rows, pixels) =>
            Upload((SDL_Texture*)texture, whole with { y = top, h = rows }, pixels, isGrey));
    }

    private void UploadPixels(SDL_Texture* target, Texture source, Rect changed, bool isGrey)
    {
        changed = changed.Intersect(new Rect(0, 0, source.Width, source.Height));
        if (changed.IsEmpty) return;
        var area = new SDL_Rect { x = (int)changed.X, y = (int)changed.Y };
        (area.w, area.h) = ((int)MathF.Ceiling(changed.Right) - area.x, (int)MathF.Ceiling(changed.Bottom) - area.y);

        var pixels = buffer.Take(area.w * area.h);
        var coverage = source.Coverage.AsSpan();
        for (var row = 0; row < area.h; row++)
            Bgra.FromCoverage(coverage.Slice((area.y + row) * source.Width + area.x, area.w), pixels[(row * area.w)..]);
        Upload(target, area, pixels, isGrey);
    }

    private SDL_Texture* Load(Texture source, bool isGrey)
    {
        var texture = Create(source);
        Fill(texture, source, isGrey);
        return texture;
    }

    private SDL_Texture* Create(Texture source)
    {
        var access = source.IsTarget
            ? SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET
            : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        var texture = Sdl.Check(
            SDL_CreateTexture(renderer, Bgra.Format, access, source.Width, source.Height), "create a texture");
        SDL_SetTextureBlendMode(texture, Premultiplied);
        return texture;
    }

    private void Fill(SDL_Texture* texture, Texture source, bool isGrey)
    {
        if (source.File is not null)
        {
            UploadFile(texture, source, isGrey);
            BytesLoaded += SizeOf(source);
        }

        if (source.Coverage is not null)
            UploadPixels(texture, source, new Rect(0, 0, source.Width, source.Height), isGrey);
    }

    private void TakeChanges(Texture source, Rect area)
    {
        source.Changed = null;
        foreach (var isGrey in (ReadOnlySpan<bool>)[false, true])
            if (entries.TryGetValue((source, isGrey), out var entry)) UploadPixels(entry.Handle, source, area, isGrey);
    }

    // What the last frame drew stays whatever the budget says, or a crowded screen would reload in every frame.
    private void MakeRoom(long bytes)
    {
        // Let go of first, whatever the budget says, so that a land's map is never held beside the next land's.
        var isLastFrameDropped = false;
        foreach (var (key, entry) in entries)
        {
            if (!letGo.Contains(key.Source) || entry.LastDrawn >= frame) continue;
            isLastFrameDropped |= entry.LastDrawn == frame - 1;
            Unload(key);
        }

        if (isLastFrameDropped) HandOutLastWork();
        var order = entries.OrderBy(pair => atHand.Count > 0 && atHand.Contains(pair.Key.Source))
            .ThenBy(pair => pair.Value.LastDrawn);
        foreach (var (key, entry) in order)
            if (bytesHeld + bytes > budget && entry.LastDrawn < frame - 1) Unload(key);
    }

    // The software renderer frees a texture that the last frame drew only once it hands that frame's batch out again,
    // which it does for the next thing drawn. A dot that changes no pixel, waited for, has it do so before a load.
    private void HandOutLastWork()
    {
        SDL_BlendMode mode;
        byte red, green, blue, alpha;
        SDL_GetRenderDrawBlendMode(renderer, &mode);
        SDL_GetRenderDrawColor(renderer, &red, &green, &blue, &alpha);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 0);
        var dot = new SDL_FRect { w = 1, h = 1 };
        SDL_RenderFillRect(renderer, &dot);
        work.WaitForAll();
        SDL_SetRenderDrawColor(renderer, red, green, blue, alpha);
        SDL_SetRenderDrawBlendMode(renderer, mode);
    }

    private void Unload((Texture Source, bool IsGrey) key)
    {
        entries.Remove(key, out var entry);
        SDL_DestroyTexture(entry!.Handle);
        bytesHeld -= SizeOf(key.Source);
        if (entry.IsDrawn) return;
        // Made ahead, for nothing.
        wasted.Add(key.Source);
        entry.Ahead?.Dispose();
    }

    /// <summary>A texture on the graphics device.</summary>
    private sealed class Entry(SDL_Texture* handle)
    {
        public SDL_Texture* Handle { get; } = handle;

        public long LastDrawn { get; set; }

        /// <summary>Made ahead of its pixels.</summary>
        public bool IsBlank { get; set; }

        /// <summary>Decoded ahead of its need, and still being put on the device from the top.</summary>
        public PictureInBands? Ahead { get; set; }

        public bool IsDrawn { get; set; }
    }
}
