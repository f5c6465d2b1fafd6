using System.Numerics;
using Pelloria.Game.Hair;
using Pelloria.Game.Shell.Flow;

namespace Pelloria.Tests.HairSalon;

/// <summary>The hair salon's strands and tools as a test reaches them: the shown girl's strands,
/// the tool chosen as its button would choose it, and points on the hair for the pointer.</summary>
internal static class SalonHair
{
    /// <summary>From the start into the hair salon with girl i, its tools and colours sold for coins already bought.</summary>
    public static TestHost IntoHairSalon(this TestHost host, int girl = 0)
    {
        foreach (var key in SalonVisit.Locks) host.Services.Preferences.SetInt(key, 1);
        host.ToActivities(girl);
        host.Enter("SceneSelectionObj.HairSpa_click", SceneNames.HairSpa);
        host.Step(2);
        return host;
    }

    extension(TestHost host)
    {
        /// <summary>The shown girl's strands, in the order they were built.</summary>
        public IReadOnlyList<Hair> Strands => host.Engine.AllActive<Hair>().OrderBy(h => h.GameObject.CreationOrder).ToList();

        public Hair Strand(string name) => host[name].GetComponent<Hair>()!;

        /// <summary>The tool trail, found even while hidden.</summary>
        public ComdPos Trail => host.Engine.Find("HairParent")!.Transform.GetChild(0).GameObject.GetComponent<ComdPos>()!;

        /// <summary>Taps the tool's button in the panel, flipping to its page first (a colour by its index).</summary>
        public void Choose(SalonTool tool, int colour = 0) => host.Pick(HandlerOf(tool, colour));

        /// <summary>Flips to the tool's page, presses its button and drags from there straight up and
        /// on through the world points, a frame a step; the finger stays down.</summary>
        public void DragFromTray(SalonTool tool, int colour, params Vector2[] world)
        {
            var button = host.FlipTo(HandlerOf(tool, colour));
            var from = host.PointOf(button);
            host.Press(from);
            for (var f = 1; f <= 6; f++) host.Move(from - new Vector2(0f, 20f * f));
            var last = from - new Vector2(0f, 120f);
            foreach (var p in world)
            {
                var to = host.At(p);
                for (var f = 1; f <= 12; f++) host.Move(Vector2.Lerp(last, to, f / 12f));
                last = to;
            }
        }

        /// <summary>The cursor's table of hair colours, one plain colour a colour index.</summary>
        public Color[] WithHairColours()
        {
            var cursor = host.Engine.Instances.Get<FingerMove>() ?? host.Engine.CreateObject("Cursor").AddComponent<FingerMove>();
            cursor.HairColors = Enumerable.Range(0, 9).Select(i => new Color(i / 8f, 1f - i / 8f, 0.5f)).ToArray();
            return cursor.HairColors;
        }

        /// <summary>The design pixel of a world point.</summary>
        public Vector2 At(Vector2 world) => host.PointOf(world.X, world.Y);

        /// <summary>The pointer in world units, as the strands see it.</summary>
        public Vector2 PointerWorld
        {
            get
            {
                var w = host.Engine.Pointer.World;
                return new Vector2(w.X, w.Y);
            }
        }
    }

    /// <summary>The controller's operation that the tool's button is bound to.</summary>
    public static string HandlerOf(SalonTool tool, int colour = 0) => tool switch
    {
        SalonTool.Shampoo => "Shampoo_Click",
        SalonTool.Shower => "Shower_Click",
        SalonTool.Dryer => "Blower_Click",
        SalonTool.Comb => "Comb_Click",
        SalonTool.Scissors => "Scissor_Click",
        SalonTool.Trimmer => "Trim_Click",
        SalonTool.Grower => "Grower_Click",
        SalonTool.Curl1 => "Curl_Click",
        SalonTool.Curl2 => "Curl2_Click",
        SalonTool.Straight => "Straight_Click",
        SalonTool.Colour => $"Color_Click({colour})",
        _ => "Braid_Click",
    };

    /// <summary>The world point a share of the way from the strand's root to the tip of its picture.</summary>
    public static Vector2 Along(this Hair strand, float share)
    {
        var height = strand._sprietRendereHair.Sprite!.Size.Y;
        var p = strand._hair.Transform.TransformPoint(new Vector3(0f, share * height, 0f));
        return new Vector2(p.X, p.Y);
    }

    public static Vector2 Root(this Hair strand) => new(strand.Transform.Position.X, strand.Transform.Position.Y);

    /// <summary>The strand's up axis (root to tip) in the world.</summary>
    public static Vector2 Up(this Hair strand)
    {
        var up = strand.Transform.Up;
        return Vector2.Normalize(new Vector2(up.X, up.Y));
    }

    public static float LengthScale(this Hair strand) => strand.Transform.LocalScale.Y;

    public static float PictureScale(this Hair strand) => strand._hair.Transform.LocalScale.Y;

    public static int DrawOrder(this Hair strand) => strand._sprietRendereHair.SortingOrder;
}
