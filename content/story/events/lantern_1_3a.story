title: ふたりで灯す

== 坂道の灯
@music festival
@bg festival_night
@particles fireflies
灯まつりの夜。坂道には、描きあげた九十九の提灯が灯っていた。
@show 灯真 sm pose=2
灯真: ……見ろ。五線の提灯、ちゃんと読める。
私: 坂の下のおばあさんが、口ずさんでました。あの曲。
灯真 surprise pose=4: そうか。……そうか。
灯真 blush: なあ。来年も、描くか。
私: 百個ですよ。
灯真 sm2: 二人なら、半分だろ。

== ひとつだけの提灯
@bg hall_night
@music tender
ホールの前に、ひとつだけ、絵のない提灯が残っていた。
灯真 think: これは、あんたの分だ。何を描く？
私: 灯真さんが、弾いているところ。
@music off
灯真 surprise: ……弾いてるところ、か。
@music tender
灯真 blush: でも、描いたら、嘘にはしない。
提灯の中の小さな火が、ゆらりと揺れた。
