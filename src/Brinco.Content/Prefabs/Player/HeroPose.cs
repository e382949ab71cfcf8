namespace Brinco.Content.Prefabs.Player;

/// <summary>A pose of the figure, at ease by default. Degrees run counter-clockwise as he faces right.</summary>
internal sealed record HeroPose
{
    /// <summary>Of the whole figure, from where he really is.</summary>
    public Vector2 Shift { get; init; }

    /// <summary>About his middle.</summary>
    public float Roll { get; init; }

    /// <summary>1 faces forward and -1 back.</summary>
    public float Turn { get; init; } = 1;

    /// <summary>His height as a share of the usual; he narrows as he grows.</summary>
    public float Stretch { get; init; } = 1;

    public float HeadTilt { get; init; }
    public float HeadDrop { get; init; }
    public string Face { get; init; } = "face";

    /// <summary>Backward from upright.</summary>
    public (float Near, float Far) Ears { get; init; } = (12, -8);
    public (string Near, string Far) EarShapes { get; init; } = ("ear-folded", "ear");

    /// <summary>Forward from hanging.</summary>
    public (float Near, float Far) Paws { get; init; } = (-8, 35);

    /// <summary>Between the far paw and the sword that it carries.</summary>
    public float Grip { get; init; } = 100;

    public (float X, float Y, float Angle) NearFoot { get; init; } = (-0.12f, 0.08f, 0);
    public (float X, float Y, float Angle) FarFoot { get; init; } = (0.11f, 0.08f, 0);

    /// <summary>How far his scarf or cape droops from level.</summary>
    public float Streamer { get; init; } = 28;

    public bool HasShadow { get; init; }

    /// <summary>The sword is out under him, and so not in his paw.</summary>
    public bool SwordIsOut { get; init; }

    /// <summary>A clip that keys every joint, so that no state inherits anything from the one before.</summary>
    public static Clip Sequence(string name, bool loops, Ease ease, params (float Time, HeroPose Pose)[] keys)
    {
        const string Stance = "Figure/Stance";
        const string Head = $"{Stance}/Head";

        var clip = new Clip(name, loops).Eased(ease);
        clip.Position("Figure", Pairs(pose => (pose.Shift.X, pose.Shift.Y)))
            .Rotation("Figure", Keys(pose => pose.Roll))
            .Scale(Stance, Pairs(pose => (pose.Turn / MathF.Pow(pose.Stretch, 0.8f), pose.Stretch)))
            .Position(Head, Pairs(pose => (0.02f, 0.69f - pose.HeadDrop)))
            .Rotation(Head, Keys(pose => pose.HeadTilt))
            .Frames($"{Head}/Face", Keys(pose => HeroFigure.Art(pose.Face)))
            .Rotation($"{Stance}/Streamer", Keys(pose => pose.Streamer))
            .Rotation($"{Stance}/FarPaw/Held", Keys(pose => pose.Grip))
            .Opacity($"{Stance}/FarPaw/Held", (0, keys[0].Pose.SwordIsOut ? 0 : 1))
            .Alpha("SombraPersonaje", (0, keys[0].Pose.HasShadow ? 1 : 0));
        KeySide("Near", pose => (pose.Ears.Near, pose.EarShapes.Near, pose.Paws.Near), pose => pose.NearFoot);
        KeySide("Far", pose => (pose.Ears.Far, pose.EarShapes.Far, pose.Paws.Far), pose => pose.FarFoot);
        return clip;

        void KeySide(
            string side,
            Func<HeroPose, (float Ear, string EarShape, float Paw)> upper,
            Func<HeroPose, (float X, float Y, float Angle)> foot) => clip
            .Rotation($"{Head}/{side}Ear", Keys(pose => upper(pose).Ear))
            .Frames($"{Head}/{side}Ear", Keys(pose => HeroFigure.Art(upper(pose).EarShape)))
            .Rotation($"{Stance}/{side}Paw", Keys(pose => upper(pose).Paw))
            .Position($"{Stance}/{side}Foot", Pairs(pose => (foot(pose).X, foot(pose).Y)))
            .Rotation($"{Stance}/{side}Foot", Keys(pose => foot(pose).Angle));

        (float, T)[] Keys<T>(Func<HeroPose, T> value) => [.. keys.Select(key => (key.Time, value(key.Pose)))];

        (float, float, float)[] Pairs(Func<HeroPose, (float X, float Y)> value) =>
            [.. keys.Select(key => (key.Time, value(key.Pose).X, value(key.Pose).Y))];
    }
}
