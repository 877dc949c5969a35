/*
 * Tests small helpers that do not depend on each other: tags, node paths, button sounds, the
 * QueueMap and query building. Tests that put nodes under Scenes.Persistent first start a host or
 * the framework fixture, and dispose it at the end.
 */
using Newtonsoft.Json;

namespace QS.Tests;

public sealed class SmallComponentTests
{
    [Fact]
    public void A_tag_finds_the_latest_node_that_still_exists_even_while_it_is_inactive()
    {
        using var host = new HeadlessHost();
        var first = Scenes.Persistent.AddChild(new TagComponent("Door")).Node;
        var second = Scenes.Persistent.AddChild(new TagComponent("Door") { DisableAfterInit = true }).Node;

        Assert.False(second.ActiveSelf);
        Assert.Same(second, TagComponent.GetObjectByTag("Door"));
        Assert.Same(second, TagComponent.GetSceneObjectByTagInParent("Door", second));
        second.DestroyNow();
        Assert.Same(first, TagComponent.GetObjectByTag("Door"));
        first.DestroyNow();
        // With the last holder destroyed the list itself is null, not empty.
        Assert.Null(TagComponent.GetObjectsByTag("Door"));
    }

    [Fact]
    public void A_path_for_the_log_names_every_parent_and_a_full_path_only_the_active_ones()
    {
        using var host = new HeadlessHost();
        var hidden = Scenes.Persistent.AddChild(new Node("Menu")).AddChild(new Node("Sheet"));
        var button = hidden.AddChild(new Node("Button"));
        var root = Scenes.Persistent.Name;

        Assert.Equal($"[{root}/Menu/Sheet/Button]", DebugUtil.LogPath(button));
        Assert.Equal($"{root}/Menu/Sheet/Button", StringUtil.GetFullPath(button));
        hidden.SetActive(false);
        Assert.Equal($"[{root}/Menu/Sheet/Button]", DebugUtil.LogPath(button));
        // The path stops at Menu: Sheet is inactive, and Button lies beneath it.
        Assert.Equal($"{root}/Menu", StringUtil.GetFullPath(button));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_button_clicks_only_while_sound_is_on(bool enabled, int expected)
    {
        using var app = FrameworkFixture.Launch();
        var played = 0;
        app.Host.Stage.Mixer.Played += _ => played++;
        var button = new Button();
        Scenes.Persistent.AddChild(button).Node.Add(new ButtonAudioPlayer());
        QSM.Get.Sound.Init(new SoundSettings(enabled));

        button.Click();

        Assert.Equal(expected, played);
        // Muting shows in two places: nothing is played on the mixer, and the master volume is 0.
        Assert.Equal(expected, Sound.MasterVolume);
    }

    [Fact]
    public void A_queue_map_survives_saving_and_gives_a_requeued_key_once()
    {
        var map = new QueueMap<string, int>();
        map.Enqueue("a", 1);
        map.Enqueue("b", 2);
        // Enqueuing "a" again overwrites its value with 3 but keeps its first place, and leaves a
        // second "a" in the queue.
        map.Enqueue("a", 3);

        var json = JsonConvert.SerializeObject(map);
        map = JsonConvert.DeserializeObject<QueueMap<string, int>>(json)!;

        Assert.Equal("""{"dict":{"a":3,"b":2},"queue":["a","b","a"]}""", json);
        Assert.Equal(("a", 3), map.Dequeue().Unwrap());
        Assert.Equal(("b", 2), map.Dequeue().Unwrap());
        // The leftover "a" no longer has a value in the dictionary, so it is passed over and the
        // map answers as empty.
        Assert.True(map.Dequeue().IsNone());
    }

    /// <summary>
    /// A space becomes a plus and the ampersand %26, so that it is not taken for the start of
    /// another parameter.
    /// </summary>
    [Fact]
    public void A_query_is_form_encoded() =>
        Assert.Equal("/x?a+b=c%26d", UrlBuilder.BuildUrlWithQuery("/x", [new("a b", "c&d")]));

    private sealed class SoundSettings(bool enabled) : ISoundSettings
    {
        public bool GetSoundEnabled() => enabled;
    }
}
