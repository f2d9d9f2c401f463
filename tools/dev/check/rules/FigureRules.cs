/*
 * Checks that the rigs in the art library have the clips and events that battle and some screens
 * rely on. Check draws on three sources: unit rows, the event rows of DataADTable, and the fixed
 * ScreenClips list. For the rows, Find turns a model path into a UsedFigure, which carries the
 * inspection, the place and the rig, so its Require methods report against the row that names the
 * model. CheckUnit then chooses the clips by the skill that summons the unit, and leaves attacks
 * and skills to CheckFighter.
 */
namespace FiveBanners.Dev;

/// <summary>
/// Every unit has a figure with the clips that battle plays, and they fire the events that it waits for.
/// </summary>
internal static class FigureRules
{
    /// <summary>
    /// Indexed by the position of a skill in a unit's SkillIds, so position 0 is skill_01 and
    /// position 2 is ult_01. A unit with a skill in a fourth position would run past the end unless
    /// a clip is added here.
    /// </summary>
    private static readonly string[] SkillClips = ["skill_01", "skill_02", "ult_01"];

    /// <summary>Clips that a class of the screens plays on a rig that its template hands it.</summary>
    private static readonly (string Player, string Rig, string Clip)[] ScreenClips =
    [
        (nameof(TalkNpc), ArtLibrary.Figures + "clerk", "talk"),
        (nameof(LoadingPanel), ArtLibrary.Effects + "curtain/stage", "loading"),
        (nameof(LoadingPanel), ArtLibrary.Effects + "curtain/lobby", "loading"),
    ];

    public static void Check(Inspection check)
    {
        foreach (var unit in check.Rows<DataUnitTable>())
            if (Find(check, check.At(unit), unit.GetModelPath()) is { } figure) CheckUnit(check, unit, figure);

        // The figures of event rows are not units, so they skip CheckUnit and need only these two
        // clips and the end of the press motion.
        foreach (var row in check.Rows<DataADTable>().Where(row => row.GetIsEvent()))
        {
            if (Find(check, check.At(row), row.GetModelPath()) is not { } figure) continue;
            figure.RequireClip("move");
            figure.RequireClip("death");
            figure.RequireEvent("press", "EndPressAnim");
        }

        // A missing rig and a missing clip give the same failure. It is placed at the clip's
        // literal in the class that plays it, because no table row names these rigs.
        foreach (var (player, rig, clip) in ScreenClips)
            check.RequireAsset(check.Art.Rig(rig)?.FindClip(clip) is not null, check.AtLiteral(player, clip),
                $"'{rig}' has no clip {clip}");
    }

    /// <summary>
    /// Reports a missing figure once and returns null, so that callers skip the clip checks instead
    /// of adding a failure for each clip of a rig that does not exist.
    /// </summary>
    private static UsedFigure? Find(Inspection check, Place place, string model)
    {
        var rig = check.Art.Figure(model);
        check.RequireAsset(rig is not null, place, $"no figure for '{model}'");
        return rig is null ? null : new UsedFigure(check, place, model, rig);
    }

    private static void CheckUnit(Inspection check, DataUnitTable unit, UsedFigure figure)
    {
        // The first skill row that spawns this unit decides which checks apply. The result is null
        // when no skill spawns it, and the unit is then checked as an ordinary fighter.
        var summonedBy = check.Rows<DataSkillTable>().Find(skill => skill.GetSpawnId() == unit.GetUnitID())?.Control;
        if (summonedBy == SkillControlType.C_Tornado)
        {
            // A tornado's figure needs nothing else, so this branch returns before idle, death and
            // the attacks are asked for.
            figure.RequireClip("move");
            return;
        }

        figure.RequireClip("idle");
        figure.RequireClip("death");
        var isPrison = summonedBy == SkillControlType.C_Freeze;
        // The start clip is optional except for a prison, but once a figure has one, it must also
        // fire EndStartState. RequireEvent reports a missing clip too, so a prison needs no
        // separate RequireClip.
        if (isPrison || figure.Rig.FindClip("start") is not null) figure.RequireEvent("start", "EndStartState");
        if (!isPrison) CheckFighter(unit, figure);
    }

    private static void CheckFighter(DataUnitTable unit, UsedFigure figure)
    {
        // A unit with no walk speed may lack the move clip, and one with no attack range may lack
        // att_01.
        if (unit.GetWalkSpeed() > 0) figure.RequireClip("move");
        if (unit.GetAttackRange_01() > 0)
        {
            var canFire = unit.GetProjectileType() != (uint)ProjectileType.P_None;
            // Any one of the names listed in a call is enough. The end event therefore has its own
            // call below, as otherwise a clip with a blow but no end would pass.
            figure.RequireEvent("att_01", canFire ? ["Fire", "Attack"] : ["Attack"]);
            figure.RequireEvent("att_01", "EndAttack_01");
            figure.RequireBlowWhileTrailShows("att_01", "Fire", "Attack");
        }

        // Index comes before Where so that slot stays the position in SkillIds. With ids 0, 12, 0
        // the one skill left has slot 1, which gives skill_02 and the number 02 for its events.
        foreach (var (slot, _) in unit.SkillIds.Index().Where(skill => skill.Item > 0))
        {
            var (clip, number) = (SkillClips[slot], $"{slot + 1:00}");
            figure.RequireEvent(clip, $"Skill_{number}", "FireSkill");
            figure.RequireBlowWhileTrailShows(clip, $"Skill_{number}", "FireSkill");

            // A looping clip is channelled: the skill ends it.
            if (figure.Rig.FindClip(clip) is { IsLooping: false })
                figure.RequireEvent(clip, $"EndSkill_{number}", $"EndSkillMotion_{number}");
        }
    }

    /// <summary>A figure, and the row that names it.</summary>
    private sealed record UsedFigure(Inspection Check, Place Place, string Model, Rig Rig)
    {
        /// <summary>How far from a blow a trail may flash: a frame at the slowest rate that the game draws.</summary>
        private const float OneFrame = 1 / 30f;

        /// <summary>Where a clip flashes the figure's trail, its blows land while the trail shows.</summary>
        public void RequireBlowWhileTrailShows(string clipName, params string[] blows)
        {
            // Tracks refer to parts by index, so the trail's index is needed to find its opacity
            // track. A rig without a trail, a clip that is missing, or a clip that does not
            // animate the trail's opacity has nothing to check.
            var trail = Array.FindIndex(Rig.Parts, part => part.Name == "trail");
            if (trail < 0 || Rig.FindClip(clipName) is not { } clip) return;
            if (clip.Tracks.FirstOrDefault(track => track is { Channel: Channel.Opacity } && track.Part == trail) is not
                { } flash) return;

            foreach (var blow in clip.Events.Where(fired => blows.Contains(fired.Name)))
            {
                // A blow at 0.50 s is sampled at about 0.467, 0.5 and 0.533 s, and passes if the
                // opacity is above one half at any of the three.
                float[] around = [blow.Time - OneFrame, blow.Time, blow.Time + OneFrame];
                Check.RequireAsset(around.Any(time => Keyframe.Sample(flash.Keys, time) > 0.5f), Place,
                    $"the clip {clipName} of '{Model}' fires {blow.Name} at {blow.Time:0.##} s, " +
                    "while its trail is hidden");
            }
        }

        public void RequireClip(string name) =>
            Check.RequireAsset(Rig.FindClip(name) is not null, Place, $"'{Model}' has no clip {name}");

        public void RequireEvent(string clipName, params string[] anyOf)
        {
            // RequireClip reports the missing clip, and the return below keeps a second failure
            // about its events from following.
            RequireClip(clipName);
            if (Rig.FindClip(clipName) is not { } clip) return;
            Check.RequireAsset(clip.Events.Any(fired => anyOf.Contains(fired.Name)), Place,
                $"the clip {clipName} of '{Model}' never fires {string.Join(" or ", anyOf)}");
        }
    }
}
