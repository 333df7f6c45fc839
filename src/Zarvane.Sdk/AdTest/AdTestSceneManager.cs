/*
 * Turns taps on buttons into page changes: start-up links the buttons to the pages, hides them all
 * and opens the first, and each later change goes through SetPage.
 */
using Zarvane.Engine.Ui;

namespace Zarvane.Sdk.AdTest;

/// <summary>Shows one page at a time. Each button opens the page of the same index.</summary>
public sealed class AdTestSceneManager : Behaviour
{
    public required Button[] _pageButtons;

    public required IReadOnlyList<AdTestPage> Pages { get; init; }

    public AdTestPage? CurrentPage { get; private set; }

    public void SetPage(AdTestPage page)
    {
        // Off before on: choosing the page that is already open must leave it active.
        CurrentPage?.Object.SetActive(false);
        CurrentPage = page;
        page.Object.SetActive(true);
    }

    public void HideAllPages()
    {
        foreach (var page in Pages)
            page.Object.SetActive(false);
    }

    protected override void OnStart()
    {
        // Zip stops at the shorter list, so a button without a page gets no handler.
        foreach (var (button, page) in _pageButtons.Zip(Pages))
            button.onClick += () => SetPage(page);
        // SetPage hides only CurrentPage, which is still null here, so the rest must be hidden
        // first.
        HideAllPages();
        SetPage(Pages[0]);
    }
}
