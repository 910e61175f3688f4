using Engine.UI;

namespace Playtest;

/// <summary>Single acts with the mouse and the keys. Each takes the frames that it needs.</summary>
internal static class Hands
{
    extension(GameSession session)
    {
        public void Tap(Key key)
        {
            session.Keys.Set(key, true);
            session.Step();
            session.Keys.Set(key, false);
            session.Step();
        }

        /// <summary>Minimises the window and restores it. No frame runs meanwhile, but the clock does.</summary>
        public void Minimise(TimeSpan away)
        {
            session.World.SetFocused(false);
            session.World.SetPaused(true);
            session.Keys.ReleaseAll();
            session.Clock.Advance(away);
            session.World.SetFocused(true);
            session.World.SetPaused(false);
        }

        public void ClickAt(Vector2 point) => session.Drag(point, point, frames: 0);

        /// <summary>Presses the mouse button at one screen point and lets go at another.</summary>
        public void Drag(Vector2 from, Vector2 to, int frames)
        {
            Input.Post(InputEvent.MouseMove(from));
            Input.Post(InputEvent.MouseDown());
            session.Step();
            for (var frame = 1; frame <= frames; frame++)
            {
                Input.Post(InputEvent.MouseMove(Vector2.Lerp(from, to, (float)frame / frames)));
                session.Step();
            }
            Input.Post(InputEvent.MouseUp());
            session.Step();
        }

        /// <summary>Clicks the first of the buttons that a player could press right now, if there is one.</summary>
        public bool TryClick(IEnumerable<Button> buttons)
        {
            foreach (var button in buttons)
            {
                if (!button.Interactable || !UiProbe.TryLocate(button, out var point))
                    continue;
                session.ClickAt(point);
                return true;
            }
            return false;
        }

        /// <summary>As above, for the buttons on objects of these names, in their order.</summary>
        public bool TryClick(params string[] names)
        {
            var buttons = Scenes.FindAll<Button>();
            return session.TryClick(names.SelectMany(name => buttons.Where(button => button.SceneObject.Name == name)));
        }

        /// <summary>Waits until the button of that name can be pressed, and clicks it.</summary>
        public void Click(string name) =>
            session.Await($"the button '{name}'", () => session.TryClick(name), seconds: 20);
    }
}
