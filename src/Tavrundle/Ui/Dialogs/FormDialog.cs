namespace Tavrundle.Ui;

/// <summary>A dialog with fields to fill in. Enter in any of them confirms it.</summary>
internal abstract class FormDialog : DialogView
{
    protected TextField AddField(string name, TextField field, string text, float x, float y)
    {
        Object.AddChild(name, new Vector3(x, y, -1)).Add(field).Text = text;
        field.Submitted.Register(Submit);
        return field;
    }

    /// <summary>Marks the field as accepted or refused, and says what is wrong with a refused one.</summary>
    protected bool Check(TextField field, bool isAccepted, string error)
    {
        field.Background.Color = isAccepted ? Colours.WHITE : Colours.REFUSED_FIELD;
        if (!isAccepted)
        {
            ShowError(error);
        }

        return isAccepted;
    }
}
