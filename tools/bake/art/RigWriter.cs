/*
 * Flattens a rig into a binary stream, starting at WriteRig and going down through parts, layers
 * and clips to single keys. The stream holds no field names, so the order and type of the writes
 * are the format, and a change to them needs the same change in the engine's reader. Lists carry
 * their length in front, so an empty one still writes a zero.
 */
namespace FiveBanners.Bake;

/// <summary>Writes a rig in the order the engine reads it.</summary>
internal sealed class RigWriter(Stream output) : ArtWriter(output)
{
    public void WriteRig(RigSource rig)
    {
        WriteList(rig.Parts, WritePart);
        WriteList(rig.Layers, WriteLayer);
        WriteList(rig.Clips, WriteClip);
        WriteList(rig.Values, WriteValue);
        Write(rig.Duration);
        Write(rig.IsLooping);
    }

    private void WritePart(RigPart part)
    {
        Write(part.Name);
        Write(part.Parent);
        // Copied as it lies in memory, so reordering or resizing the struct's fields changes the
        // file as well.
        WriteRaw(part.Pivot);
        Write(part.IsHidden);
        Write(part.HasNode);
    }

    private void WriteLayer(LayerDraft layer)
    {
        Write(layer.Name);
        Write(layer.SortingLayer);
        Write(layer.Parallax);
        WriteList(layer.Pieces, WritePiece);
        WriteList(layer.Emitters, WriteEmitter);
    }

    private void WritePiece(PieceDraft piece)
    {
        Write(piece.Part);
        Write(piece.Sprite);
        WriteRaw(piece.ToDrawing);
        WriteRaw(piece.Tint);
        WriteRaw(piece.Blend);
    }

    private void WriteEmitter(EmitterDraft emitter)
    {
        Write(emitter.Sprite);
        WriteRaw(emitter.Motion);
        // Emitter curves use the same key format as the tracks of clips.
        WriteList(emitter.Scale, WriteKey);
        WriteList(emitter.Opacity, WriteKey);
        WriteList(emitter.Colors, WriteRaw);
    }

    private void WriteClip(Clip clip)
    {
        Write(clip.Name);
        Write(clip.Trigger);
        Write(clip.Length);
        Write(clip.IsLooping);
        // BinaryWriter cannot write a null string, so a clip without a successor stores an empty
        // name.
        Write(clip.Next ?? "");
        WriteList(clip.Tracks, WriteTrack);
        WriteList(clip.Events, WriteEvent);
    }

    private void WriteTrack(Track track)
    {
        Write(track.Part);
        WriteRaw(track.Channel);
        WriteList(track.Keys, WriteKey);
    }

    private void WriteKey(Keyframe key)
    {
        Write(key.Time);
        Write(key.Value);
        // An enum is stored as its number, in the size of its underlying type, so renumbering its
        // members changes what baked files mean.
        WriteRaw(key.Ease);
    }

    private void WriteEvent(ClipEvent clipEvent)
    {
        Write(clipEvent.Time);
        Write(clipEvent.Name);
        Write(clipEvent.Argument);
    }

    private void WriteValue(KeyValuePair<string, float> value)
    {
        Write(value.Key);
        Write(value.Value);
    }
}
