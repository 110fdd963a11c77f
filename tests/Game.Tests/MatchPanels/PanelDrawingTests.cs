/*
 * Draws single frames of the countdown and the result under a real canvas and checks the resulting
 * draw commands. Scene builds the manager and the hub, steps the world until the panels exist, and
 * then lets a test fire hub and manager callbacks, run time forward and collect a frame. Expected
 * positions are in a space of 1080 by 1920, where a command's position is its centre.
 */
using System.Numerics;
using Engine;
using Game.Tests.Spine;
using QVR;

namespace Game.Tests.MatchPanels;

/// <summary>The panels as the hub makes them under a real canvas, checked on what one frame draws.</summary>
public class PanelDrawingTests
{
    sealed class Scene : IDisposable
    {
        readonly FreshWorld _world = new();
        public QVRManager Manager { get; }
        public UIManagerQVR Hub { get; }

        public Scene()
        {
            // The static flag is turned off before the manager is created and turned on again in
            // Dispose, because it outlives the scene and other tests read it.
            SoundManager._sfxAlive = false;
            Manager = EngineObject.Instantiate(QVRControllerTemplate.Create()).GetComponent<QVRManager>()!;
            var root = new GameObject("[MasterCanvas]", typeof(RectTransform));
            root.AddComponent<Canvas>();
            Hub = root.AddComponent<UIManagerQVR>();
            Hub.Panels = PanelTemplates.CreateList(); // the hub makes them at its first frame
            // The hub must have had its first frame before any of its callbacks are fired, as the
            // panels do not exist until then.
            _world.Step(2);
            Manager.currentMode = new ModeGameSheet { name = "Duel" };
        }

        public void Seconds(float s) => _world.Host.RunSeconds(s);

        public List<DrawCommand> Frame()
        {
            var list = new DrawList();
            _world.Host.World.Render(list);
            return [.. list.Commands];
        }

        public void Dispose()
        {
            _world.Dispose();
            SoundManager._sfxAlive = true;
        }
    }

    [Fact]
    public void The_countdown_covers_the_screen_with_a_number_facing_each_player()
    {
        using var scene = new Scene();
        scene.Hub.OnStartModeGame!();
        scene.Manager.OnStartCountdown!();
        // Halfway through the second number: counting from 3 at one number a second, 1.5 seconds
        // falls on "2".
        scene.Seconds(1.5f);

        var frame = scene.Frame();
        Assert.Contains(frame, c => c.Kind == DrawKind.RoundedRect && c.Position == new Vector2(540, 960) && c.Size == new Vector2(1080, 1920));
        var numbers = frame.Where(c => c.Kind == DrawKind.Text && c.Text == "2").ToList();
        Assert.Equal(2, numbers.Count);
        Assert.All(numbers, n => Assert.True(n.FontSize >= 250));
        // The limits 800 and 1120 lie 160 either side of the middle, 960, so each half holds one
        // number; the one in the lower half is turned by 180 degrees, with either sign accepted.
        Assert.Contains(numbers, n => n.Position.Y < 800 && n.Rotation == 0);
        Assert.Contains(numbers, n => n.Position.Y > 1120 && MathF.Abs(n.Rotation) == 180);
    }

    [Fact]
    public void The_result_washes_the_screen_in_the_winners_colour_and_everything_stays_on_screen()
    {
        using var scene = new Scene();
        scene.Hub.OnStartModeGame!();
        scene.Hub.OnEndModeGame!(GamePlayer.P2);
        scene.Seconds(0.5f);

        var frame = scene.Frame();
        // Commands are searched in drawing order, so this is the first rectangle that fills the
        // screen.
        var wash = frame.First(c => c.Kind == DrawKind.RoundedRect && c.Size == new Vector2(1080, 1920));
        Assert.Equal(new Vector2(540, 960), wash.Position);
        Color blue = QVRControllerTemplate.Blue;
        Assert.True(wash.Fill.A.b > wash.Fill.A.r, "blue wash for player 2");
        Assert.Equal(blue.b * 1f, wash.Fill.A.b, 2);
        var lines = frame.Where(c => c.Kind == DrawKind.Text && c.Text == "PLAYER 2 WIN").ToList();
        Assert.Equal(2, lines.Count);
        Assert.All(lines, l => Assert.InRange(l.Position.X, 0, 1080));
        Assert.All(frame.Where(c => c.Kind == DrawKind.Text), t => Assert.InRange(t.Position.Y, 0, 1920));
    }
}
