/*
 * Switches, reads and writes the controls of one tweakable row. The manager calls ChooseInput
 * first, because GetInputValue and SetInputValue go by the kind stored there. Values pass in and
 * out as text, and the manager converts them. ClearValues readies the row for its return to the
 * pool.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.DevTools.Admin;

namespace Brimlo.Game.DevTools.Tweakables;

public enum EnumTweakableInputType
{
    inputField,
    toggleButton,
    dropDown,
}

/// <summary>One row of the list. It has a control for every kind of field, and shows the one in use.</summary>
public sealed class TweakableDisplayer : Component
{
    public required Label descripion { get; init; }
    public required Label currentValue { get; init; }
    public required Button applyButton { get; init; }
    public required Button addButton { get; init; }
    public required Button substractButton { get; init; }
    public required TextField inputField { get; init; }
    public required ToggleButton toggleButton { get; init; }
    public required DropDown dropdown { get; init; }
    public EnumTweakableInputType inputType { get; private set; }

    public void ChooseInput(EnumTweakableInputType inputType, bool enableAddAndSubstractButtons)
    {
        this.inputType = inputType;
        toggleButton.Shown(inputType == EnumTweakableInputType.toggleButton);
        inputField.Shown(inputType == EnumTweakableInputType.inputField);
        dropdown.Shown(inputType == EnumTweakableInputType.dropDown);
        addButton.Shown(enableAddAndSubstractButtons);
        substractButton.Shown(enableAddAndSubstractButtons);
    }

    /// <summary>
    /// Enum.GetNames sorts by unsigned value, which puts negative members last; for -1, 0 and 1
    /// this sort gives that order instead of 0, 1, -1.
    /// </summary>
    public void SetUpDropdown(Type type) =>
        dropdown.Options = [.. Enum.GetNames(type).OrderBy(name => Enum.Parse(type, name))];

    /// <summary>
    /// A selection outside the options gives an empty text, which the manager refuses for an
    /// enumeration.
    /// </summary>
    public string GetInputValue() => inputType switch
    {
        EnumTweakableInputType.toggleButton => toggleButton.State.ToString(),
        EnumTweakableInputType.dropDown => dropdown.Options.ElementAtOrDefault(dropdown.Value) ?? "",
        _ => inputField.Text,
    };

    public void SetInputValue(string value)
    {
        switch (inputType)
        {
            case EnumTweakableInputType.toggleButton:
                // Throws on anything but a boolean's text; the manager passes the text of a bool
                // field.
                toggleButton.State = bool.Parse(value);
                toggleButton.InitToggle();
                break;
            case EnumTweakableInputType.dropDown:
                // A value without an option of its own, such as a combination of flags, leaves the
                // selection as it is.
                if (dropdown.Options.ToList().IndexOf(value) is >= 0 and var index) dropdown.Value = index;
                break;
            default:
                inputField.Text = value;
                break;
        }
    }

    /// <summary>
    /// The handlers hold the field, and Apply's the component too, so any left on a pooled row
    /// would still act for its former owner.
    /// </summary>
    public void ClearValues()
    {
        applyButton.ClearHandlers();
        addButton.ClearHandlers();
        substractButton.ClearHandlers();
    }
}
