/*
 * Checks that a field with FocusInputFields keeps its old text until selected and is then emptied
 * a single time.
 */
using NUVAK.Container;

namespace NUVAK.Tests.Container;

public sealed class FocusInputFieldsTests
{
    [Fact]
    public void Selecting_the_field_empties_it_once_and_what_is_typed_after_stays()
    {
        using var game = new ContainerGame();
        var field = game.Put(new Image(), new Vec2(300, 60)).Object.Add(new InputField { Text = "last answer" });
        field.Object.Add(new FocusInputFields());
        game.Frames(2);
        Assert.Equal("last answer", field.Text);

        game.runtime.Service<UiInput>().Selected = field.Object;
        game.Frames();
        Assert.Equal("", field.Text);
        field.Text = "42";
        // The field stays selected, so emptying it on every frame would wipe the 42.
        game.Frames(3);
        Assert.Equal("42", field.Text);
    }
}
