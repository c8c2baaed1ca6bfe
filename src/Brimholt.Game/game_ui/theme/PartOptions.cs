/// <summary>Adjusts one of the <see cref="Parts"/> and hands it on.</summary>
public static class PartOptions
{
    /// <summary>
    /// Each option changes the part in place and returns that same part, so calls can be chained
    /// and nothing is copied.
    /// </summary>
    extension(SceneObject part)
    {
        public SceneObject With(Component component)
        {
            part.Add(component);
            return part;
        }

        /// <summary>Keeps hold of one of the part's components.</summary>
        public SceneObject Out<T>(out T component)
            where T : Component
        {
            // The component has to be on the part already, so Out comes after the With that adds
            // it.
            component = part.Require<T>();
            return part;
        }

        // Hands out the part itself from the middle of a chain, so that a nested part can be
        // reached once the whole is composed.
        public SceneObject Keep(out SceneObject kept) => kept = part;

        public SceneObject Named(string name)
        {
            part.Name = name;
            return part;
        }

        public SceneObject Size(float width, float height) => part.Width(width).Height(height);

        public SceneObject Width(float width) => part.Set<Element>(box => box.Width = width);

        public SceneObject MaxWidth(float width) => part.Set<Element>(box => box.MaxWidth = width);

        public SceneObject Height(float height) => part.Set<Element>(box => box.Height = height);

        // Without y the same padding serves both axes: Pad(10) gives 10 and 10, Pad(18, 16) gives
        // 18 and 16.
        public SceneObject Pad(float x, float? y = null) =>
            part.Set<Element>(box => box.Padding = new(x, y ?? x));

        public SceneObject Grow() => part.Set<Element>(box => box.Grow = true);

        public SceneObject At(Align x, Align y) =>
            part.Set<Element>(box => (box.AlignX, box.AlignY) = (x, y));

        public SceneObject Shift(float x, float y) => part.Set<Element>(box => box.Offset = new(x, y));

        /// <inheritdoc cref="Element.Floating"/>
        public SceneObject Floating() => part.Set<Element>(box => box.Floating = true);

        // Works only on a part with a layout, such as a Row or Column, and replaces the default
        // gap it was made with.
        public SceneObject Gap(float gap) => part.Set<LayoutGroup>(layout => layout.Gap = gap);

        public SceneObject Across(Align align) => part.Set<LineLayout>(layout => layout.Across = align);

        // Adds a new Image on each call instead of recolouring one that is there; Tint does the
        // recolouring. The frame catches the pointer, which Pressable and Checkbox build on.
        public SceneObject Framed(Color color) =>
            part.With(
                new Image
                {
                    Sprite = Theme.Card,
                    Color = color,
                    CatchesPointer = true,
                }
            );

        // Asks for the base type Graphic, so one method colours different kinds of component;
        // Faded and Outlined use it for letters.
        public SceneObject Tint(Color color) => part.Set<Graphic>(graphic => graphic.Color = color);

        public SceneObject Bold() => part.Set<Label>(label => label.Bold = true);

        public SceneObject Centered() => part.Set<Label>(label => label.Alignment = Align.Center);

        public SceneObject Faded() => part.Tint(Theme.FadedInk);

        /// <summary>Light letters with an ink rim, readable on anything.</summary>
        public SceneObject Outlined() =>
            part.Bold().Tint(Color.White).Set<Label>(label => label.Outline = Theme.Ink);

        /// <summary>Gives a button the click sound.</summary>
        public SceneObject Clicks() => part.With(new AddButtonClick());

        /// <summary>Makes a button a <see cref="SmallButton"/>, which can be locked and carry a pip.</summary>
        public SceneObject Small(out SmallButton button) => part.With(button = new SmallButton());

        // Unlike Always and Once, this doesn't set PlayOnStart, and hands the player out so that
        // the caller can start the effect.
        public SceneObject Plays(out EffectPlayer player, Effect effect, float seconds, bool loop = false) =>
            part.With(
                player = new EffectPlayer
                {
                    Effects = [effect],
                    Duration = seconds,
                    Loop = loop,
                }
            );

        /// <summary>Plays the effect for as long as the part exists.</summary>
        public SceneObject Always(Effect effect, float seconds) =>
            part.With(
                new EffectPlayer
                {
                    Effects = [effect],
                    Duration = seconds,
                    Loop = true,
                    PlayOnStart = true,
                }
            );

        // The effect starts by itself, and then is handed over as the player's Finished callback.
        // Loop is not set here, since the callback belongs to the end of a single run.
        public SceneObject Once(Action then, float seconds, Effect effect) =>
            part.With(
                new EffectPlayer
                {
                    Effects = [effect],
                    Duration = seconds,
                    PlayOnStart = true,
                    Finished = then,
                }
            );

        // Most options come down to this: it requires the component and runs the change on it at
        // once, before the next call in the chain. A component of type T must have been added
        // earlier.
        public SceneObject Set<T>(Action<T> change)
            where T : Component
        {
            change(part.Require<T>());
            return part;
        }
    }
}
