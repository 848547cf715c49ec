namespace Quarnel.Collections;

/// <summary>An element that a smart stack tells when it enters, leaves, becomes the top or stops being it.</summary>
public interface ISmartStackElement
{
    void OnPushed(object stack);

    void OnActivated();

    void OnDeactivated();

    void OnPopped();
}
