<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.8" name="inside" tilewidth="460" tileheight="1060" tilecount="64" columns="0">
 <grid orientation="orthogonal" width="1" height="1"/>
 <tile id="0">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="404" height="772" source="../../art/inside/home-bay.svg"/>
 </tile>
 <tile id="1">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="404" height="772" source="../../art/inside/loft-bay.svg"/>
 </tile>
 <tile id="2">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="404" height="772" source="../../art/inside/school-bay.svg"/>
 </tile>
 <tile id="3">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="404" height="772" source="../../art/inside/washroom-bay.svg"/>
 </tile>
 <tile id="4">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="200" height="200" source="../../art/inside/dark.svg"/>
 </tile>
 <tile id="5">
  <properties>
   <property name="flat" type="bool" value="true"/>
   <property name="perFooting" type="bool" value="true"/>
  </properties>
  <image width="130" height="1060" source="../../art/inside/end-wall.svg"/>
 </tile>
 <tile id="6">
  <image width="260" height="230" source="../../art/inside/window.svg"/>
 </tile>
 <tile id="7">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="400" height="330" source="../../art/inside/beam.svg"/>
 </tile>
 <tile id="8">
  <properties>
   <property name="glow" value="always"/>
   <property name="sway" type="float" value="1.5"/>
  </properties>
  <image width="340" height="340" source="../../art/inside/lamp.svg"/>
 </tile>
 <tile id="9">
  <properties>
   <property name="keepClear" type="bool" value="true"/>
  </properties>
  <image width="340" height="120" source="../../art/inside/bed.svg"/>
 </tile>
 <tile id="10">
  <image width="220" height="178" source="../../art/inside/desk.svg"/>
 </tile>
 <tile id="11">
  <properties>
   <property name="keepClear" type="bool" value="true"/>
  </properties>
  <image width="260" height="512" source="../../art/inside/hearth.svg"/>
 </tile>
 <tile id="12">
  <image width="100" height="32" source="../../art/inside/cushion.svg"/>
 </tile>
 <tile id="13">
  <image width="300" height="236" source="../../art/inside/drawers.svg"/>
 </tile>
 <tile id="14">
  <image width="280" height="110" source="../../art/inside/shelf.svg"/>
 </tile>
 <tile id="15">
  <image width="100" height="210" source="../../art/inside/scroll.svg"/>
 </tile>
 <tile id="16">
  <image width="180" height="160" source="../../art/inside/pegs.svg"/>
 </tile>
 <tile id="17">
  <image width="280" height="180" source="../../art/inside/lamp-chart.svg"/>
 </tile>
 <tile id="18">
  <image width="340" height="178" source="../../art/inside/workbench.svg"/>
 </tile>
 <tile id="19">
  <image width="208" height="56" source="../../art/inside/ledge.svg"/>
 </tile>
 <tile id="20">
  <properties>
   <property name="sway" type="float" value="0.8"/>
  </properties>
  <image width="340" height="240" source="../../art/inside/nets.svg"/>
 </tile>
 <tile id="21">
  <image width="200" height="108" source="../../art/inside/tea-table.svg"/>
 </tile>
 <tile id="22">
  <image width="440" height="222" source="../../art/inside/blackboard.svg"/>
 </tile>
 <tile id="23">
  <image width="140" height="106" source="../../art/inside/school-desk.svg"/>
 </tile>
 <tile id="24">
  <image width="260" height="196" source="../../art/inside/lockers.svg"/>
 </tile>
 <tile id="25">
  <image width="300" height="124" source="../../art/inside/drawings.svg"/>
 </tile>
 <tile id="26">
  <image width="260" height="216" source="../../art/inside/organ.svg"/>
 </tile>
 <tile id="27">
  <image width="160" height="176" source="../../art/inside/drum.svg"/>
 </tile>
 <tile id="28">
  <image width="340" height="296" source="../../art/inside/sinks.svg"/>
 </tile>
 <tile id="29">
  <image width="440" height="276" source="../../art/inside/stalls.svg"/>
 </tile>
 <tile id="30">
  <image width="100" height="196" source="../../art/inside/mop.svg"/>
 </tile>
 <tile id="31">
  <properties>
   <property name="flat" type="bool" value="true"/>
   <property name="footing" value="water"/>
  </properties>
  <image width="300" height="96" source="../../art/inside/cellar.svg"/>
 </tile>
 <tile id="32">
  <image width="300" height="206" source="../../art/inside/screen.svg"/>
 </tile>
 <tile id="33">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="460" height="30" source="../../art/inside/mat.svg"/>
 </tile>
 <tile id="34">
  <image width="68" height="124" source="../../art/inside/clock.svg"/>
 </tile>
 <tile id="35">
  <image width="320" height="86" source="../../art/inside/attic-stores.svg"/>
 </tile>
 <tile id="36">
  <image width="260" height="72" source="../../art/inside/attic-cat.svg"/>
 </tile>
 <tile id="37">
  <image width="60" height="78" source="../../art/inside/attic-owl.svg"/>
 </tile>
 <tile id="38">
  <properties>
   <property name="sway" type="float" value="1"/>
  </properties>
  <image width="220" height="124" source="../../art/inside/herbs.svg"/>
 </tile>
 <tile id="39">
  <image width="200" height="120" source="../../art/inside/portraits.svg"/>
 </tile>
 <tile id="40">
  <image width="88" height="154" source="../../art/inside/umbrellas.svg"/>
 </tile>
 <tile id="41">
  <image width="240" height="132" source="../../art/inside/quilt-rail.svg"/>
 </tile>
 <tile id="42">
  <properties>
   <property name="sway" type="float" value="6"/>
  </properties>
  <image width="52" height="124" source="../../art/inside/rain-doll.svg"/>
 </tile>
 <tile id="43">
  <image width="124" height="194" source="../../art/inside/paper-rolls.svg"/>
 </tile>
 <tile id="44">
  <properties>
   <property name="sway" type="float" value="1"/>
  </properties>
  <image width="220" height="150" source="../../art/inside/lantern-ribs.svg"/>
 </tile>
 <tile id="45">
  <image width="200" height="110" source="../../art/inside/tool-rack.svg"/>
 </tile>
 <tile id="46">
  <image width="408" height="66" source="../../art/inside/paper-chain.svg"/>
 </tile>
 <tile id="47">
  <properties>
   <property name="sway" type="float" value="2.5"/>
  </properties>
  <image width="168" height="190" source="../../art/inside/cranes.svg"/>
 </tile>
 <tile id="48">
  <image width="260" height="100" source="../../art/inside/brush-practice.svg"/>
 </tile>
 <tile id="49">
  <image width="260" height="110" source="../../art/inside/satchels.svg"/>
 </tile>
 <tile id="50">
  <image width="144" height="108" source="../../art/inside/fire-buckets.svg"/>
 </tile>
 <tile id="51">
  <image width="220" height="130" source="../../art/inside/wall-shelf.svg"/>
 </tile>
 <tile id="52">
  <image width="200" height="210" source="../../art/inside/lutes.svg"/>
 </tile>
 <tile id="53">
  <image width="100" height="164" source="../../art/inside/music-stand.svg"/>
 </tile>
 <tile id="54">
  <properties>
   <property name="sway" type="float" value="0.6"/>
  </properties>
  <image width="220" height="80" source="../../art/inside/hand-bells.svg"/>
 </tile>
 <tile id="55">
  <properties>
   <property name="sway" type="float" value="2"/>
  </properties>
  <image width="140" height="200" source="../../art/inside/floats.svg"/>
 </tile>
 <tile id="56">
  <image width="240" height="150" source="../../art/inside/catch-flag.svg"/>
 </tile>
 <tile id="57">
  <image width="112" height="294" source="../../art/inside/oars.svg"/>
 </tile>
 <tile id="58">
  <image width="260" height="200" source="../../art/inside/tea-shelf.svg"/>
 </tile>
 <tile id="59">
  <image width="140" height="174" source="../../art/inside/bonsai.svg"/>
 </tile>
 <tile id="60">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="130" height="150" source="../../art/inside/cobweb.svg"/>
 </tile>
 <tile id="61">
  <image width="140" height="100" source="../../art/inside/towels.svg"/>
 </tile>
 <tile id="62">
  <properties>
   <property name="bob" type="float" value="2"/>
   <property name="footing" value="water"/>
  </properties>
  <image width="220" height="84" source="../../art/inside/moored-tub.svg"/>
 </tile>
 <tile id="63">
  <properties>
   <property name="flat" type="bool" value="true"/>
   <property name="perFooting" type="bool" value="true"/>
  </properties>
  <image width="404" height="291" source="../../art/inside/under.svg"/>
 </tile>
</tileset>
