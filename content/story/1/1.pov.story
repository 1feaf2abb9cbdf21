after: 2
picture: stage_night blush
voice: ……今のは、忘れろ。

== 耳のいい支配人
@music toma
@bg stage_night
足音で、あいつだと分かるようになった。
灯真: ……また来たのか。
ラの音が、少しだけ高く聞こえた。
