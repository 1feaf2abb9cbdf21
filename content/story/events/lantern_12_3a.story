title: 一時間五十分

== 巻き上げのあと
@music festival
@bg lighthouse_night
灯まつりの夜、八時十分。昴さんが重りを巻き上げる音が、灯台の中に響いた。
@show 昴 no pose=4
昴: ……巻いた。次の巻き上げまで、一時間五十分ある。
私: 降りましょう。坂道まで、十五分です。
昴 sm: ……往復で三十分。残り、一時間二十分。
@bg festival_night fade
@particles fireflies
私たちは百三十二段を駆け下りて、提灯の坂へ向かった。

== 下から見る灯
@bg festival_night
@music tender
@show 昴 surprise pose=2
昴: ……下から見ると、一個ずつ、違う絵なんだな。
私: 上からは、線に見えるんでしたね。
昴 blush: ……線よりも、こっちがいい。
振り返ると、坂の上で灯台の光が回っていた。十二秒に一度、私たちの上を通りすぎる。
昴 love: ……一時間二十分。こんなに短いのは、はじめてだ。
