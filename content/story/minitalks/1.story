times: [daytime, night]
tensions: [10, 25]

== 三つめの角砂糖
@music daily
@bg cafe_day
@show 灯真 no
月舟の窓際。灯真さんの前のカップに、角砂糖がひとつ、ふたつ、みっつ。
私: ……今日も三つですね。
灯真 think: 二つだ。三つめは、あんたが見てるから落ちた。
私: 重力のせいにしないでください。
灯真 sm: ……甘くないと、夜の調律まで耳が尖ったままなんだよ。

== 閉館後のA
@music nocturne
@bg stage_night
@show 灯真 se pose=3
誰もいないホールで、ピアノがひとつだけ音を鳴らした。ラの音。
灯真: 基準の音だ。全部の楽器が、これに合わせる。
私: 灯真さんも、何かに合わせてるんですか。
灯真 blush: ……最近は、あんたの足音に。
@particles sparkles
灯真 sm: 今のは調律の話だ。忘れろ。
