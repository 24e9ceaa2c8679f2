using System.Numerics;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Match.Panels.Result;

/// <summary>How the parts of a result come in. Their fades are short, and lay the alpha on each part apart.</summary>
internal static class Entrances
{
    extension(Node part)
    {
        /// <summary>Fades in while it swells by the amount, for as many seconds unless given others.</summary>
        public void PopIn(float fadeSeconds = 0.2f, float punch = 0.2f, float? punchSeconds = null)
        {
            (part.Alpha, part.FadesPartsApart) = (0, true);
            part.FadeTo(1, fadeSeconds);
            part.PunchScale(punch, punchSeconds ?? punch, vibrato: 2);
        }

        /// <summary>Fades in while it falls from so many times its size, stretched from its pictures at rest on the way.</summary>
        public Tween SlamIn(float from, float fadeSeconds)
        {
            (part.Alpha, part.FadesPartsApart, part.Scale, part.StretchesWhileScaling) = (0, true, new Vector2(from), true);
            part.FadeTo(1, fadeSeconds);
            return part.ScaleTo(1, 0.3f);
        }
    }
}
