title: プロローグ

== 岬ゆきの電車
@music harbour
@bg harbour_dusk
潮の匂いのする風が、頬をなでていった。
@show 千景
千景 sm: お待ちしておりました、支配人。
? よろしくお願いします -> yes
? 支配人じゃありません -> no
* yes
千景 fsm: こちらこそ。
-> end
* no
千景 sm2: 今のところは、でございますね。

== 誰もいない客席
@music harbour
@bg stage_night
潮の匂いのする風が、頬をなでていった。
@show 灯真
灯真 sm: ……誰だ。調律中だぞ。
私: （この町で、やっていけるかな）

== 港いちばんの声
@music harbour
@bg harbour_day
潮の匂いのする風が、頬をなでていった。
@show 陽斗
陽斗 sm: お前が新しい支配人？　よろしくな！
私: （この町で、やっていけるかな）

== 赤字の帳簿
@music harbour
@bg hall_day
潮の匂いのする風が、頬をなでていった。
@show 律
律 sm: 結論から申し上げます。赤字です。
私: （この町で、やっていけるかな）

== 喫茶・月舟
@music harbour
@bg cafe_day
潮の匂いのする風が、頬をなでていった。
@show 紫苑
紫苑 sm: いらっしゃい。少し苦いのがいい、という顔だね。
私: （この町で、やっていけるかな）

== 動かない旅一座
@music harbour
@bg street_dusk
潮の匂いのする風が、頬をなでていった。
@show 玲
玲 sm: この私が立てば、桟橋とて大劇場だ！
私: （この町で、やっていけるかな）

== 十二秒の光
@music harbour
@bg gallery_night
潮の匂いのする風が、頬をなでていった。
@show 昴
昴 sm: ……十二秒に一度、きみの窓を照らしてる。
私: （この町で、やっていけるかな）

== 幕を上げる夜
@music harbour
@bg lighthouse_night
潮の匂いのする風が、頬をなでていった。
@show 灯真
灯真 sm: で、どうするんだ、%NAME%。
私: （この町で、やっていけるかな）
